/*
 * Offers the camera, the gallery or a cancel button in a popup that shows itself as soon as it is
 * created and destroys itself on any choice. A source's caption is passed on to AlertAnswers.
 */
using KVX.Core.Startup;

namespace KVX.Challenges.Accounts;

/// <summary>Asks where the user's new picture is to come from.</summary>
public sealed class PromptForPhoto() : KeyedPage(KeyRank.PromptForPhoto)
{
    public static PromptForPhoto? instance => Scene.Current.Find<PromptForPhoto>();

    public override bool WantsBackKey => true;

    public override void BackKeySelected() => Destroy();

    protected override void OnCreate() => Show();

    protected override Widget Build() => Popup(
        Row(
            Source("Take Photo", "camera", Palette.BlueTile),
            Source("Photo from Gallery", "image-multiple", Palette.PurpleTile)).Height(170),
        SecondaryButton("Cancel", Destroy).WithKey("Esc")).PanelSize(600);

    Button Source(string answer, string icon, Brush colours) => Clickable(
        () =>
        {
            // Closes first, so the popup is gone before the answer is acted on. The caption
            // doubles as the answer, so rewording a button also changes what AlertSelected
            // receives.
            Destroy();
            AlertAnswers.AlertSelected(answer);
        },
        Centred(Icon(icon, 64), Heading(answer))).Background(colours, Palette.PanelRadius).Stretch().Grow();
}
