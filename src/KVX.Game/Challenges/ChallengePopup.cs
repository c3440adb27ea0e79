namespace KVX.Challenges;

/// <summary>Offers to post a challenge's result again, or to give it up.</summary>
/// <param name="wasRefused">The server answered, and did not take the result. Otherwise nobody knows whether it did.</param>
public sealed class ChallengePopup(bool wasRefused) : Page
{
    public static void Open(bool wasRefused) => Scene.Spawn(new ChallengePopup(wasRefused));

    protected override void OnCreate() => Show();

    protected override Widget Build() => Popup(
        PopupParts.Emblem("cloud-alert", Palette.Gold),
        Body(wasRefused
            ? "The server did not take your result. If you skip, it will not count."
            : "The server could not be reached. Try again to make sure that your result counts."),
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
