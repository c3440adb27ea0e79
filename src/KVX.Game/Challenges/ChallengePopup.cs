namespace KVX.Challenges;

/// <summary>Offers to post a challenge's result again, or to give it up.</summary>
public sealed class ChallengePopup : Page
{
    public static void Open() => Scene.Spawn<ChallengePopup>();

    protected override void OnCreate() => Show();

    protected override Widget Build() => Popup(
        PopupParts.Emblem("cloud-alert", Palette.Gold),
        Title("Result not sent"),
        Body("The server did not take your result. If you skip, it will not count."),
        ButtonRow(SecondaryButton("Skip", Skip), PrimaryButton("Try again", TryAgain)));

    void TryAgain()
    {
        Destroy();
        WonChallengeScript.instance?.sendDataToPHP();
    }

    void Skip()
    {
        Destroy();
        AutoSave.DeleteFile();
        ChallengeExit.ToChallengeHome();
    }
}
