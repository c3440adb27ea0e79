/*
 * Builds its widgets once and afterwards only changes their contents. Redraw copies the slot's
 * current values into them, so it has to be called after the slot changes. BlinkNew is a sequence
 * of waits that advances only while something enumerates it.
 */
namespace KVX.Progress.Levels;

/// <summary>One mission on the missions panel, with the label that blinks when it has just replaced a skipped one.</summary>
sealed class MissionRow
{
    const int Toggles = 100;
    const float ToggleSeconds = 0.15f;

    readonly MissionSlot slot;
    readonly Glyph icon = Icon("target", 36).Tint(Palette.Cyan);
    readonly Label text = Text(), progressText = Text().FontSize(18), reward = Heading().Tint(Palette.Gold);
    readonly Label newLabel = Badge("NEW", Palette.Good, 22).Hidden();
    readonly ProgressBar progress = Bar().Tint(Palette.Cyan);

    public MissionRow(MissionSlot slot, Action<MissionSlot> clicked)
    {
        this.slot = slot;
        View = CardButton(
                () => clicked(slot),
                icon,
                Column(Row(text, newLabel, Spacer(), progressText.Tint(Palette.Muted)), progress).Gap(4).Grow(),
                reward.Width(104).TextRight(),
                Icon("skip-next", 24).Tint(Palette.Muted))
            .Named($"Mission {slot.Index + 1}").Height(64);
    }

    public Button View { get; }

    public void Redraw()
    {
        // A kind without rules, such as None (-1), gets the same icon that the row starts with.
        icon.SetIcon(MissionRules.Of(slot.Kind)?.Icon ?? "target");
        text.Text = $"{slot.Index + 1}. {slot.Description}";
        (progressText.Text, progress.Value) = ($"{slot.Progress}/{slot.Target}", (float)slot.Progress / slot.Target);
        reward.Text = $"{slot.Reward}XP";
    }

    public IEnumerable<Wait> BlinkNew()
    {
        newLabel.Visible = true;
        // 100 toggles of 0.15 seconds blink for about 15 seconds. Even toggles give opacity 1 and
        // odd ones 0, so the label starts visible and ends transparent before it is hidden.
        for (int toggle = 0; toggle < Toggles; toggle++)
        {
            newLabel.Opacity = 1 - toggle % 2;
            yield return Wait.Seconds(ToggleSeconds);
        }
        newLabel.Visible = false;
    }
}
