namespace KVX.Menus.Help;

/// <summary>The look of one titled section of a help document.</summary>
static class HelpSections
{
    public static Box Make(string title, string text) => Row(
            Heading(title).Wrapped().Tint(Palette.Gold).Width(170).Aligned(y: Align.Start),
            Column(Paragraphs(text).Select(paragraph => Body(paragraph).FontSize(17))).Gap(8).Grow())
        .Gap(20).Pad(24, 18).Background(Palette.Navy, Palette.PanelRadius);

    /// <summary>A blank line ends a paragraph. Other line breaks and indents are only the document's layout.</summary>
    static IEnumerable<string> Paragraphs(string text) =>
        text.ReplaceLineEndings("\n").Split("\n\n", StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(paragraph => string.Join(' ', paragraph.Split('\n', StringSplitOptions.TrimEntries)));
}
