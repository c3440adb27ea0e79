using KVX.Engine.Ui;

namespace KVX.Art.Theme;

/// <summary>A row of toggles of which one is chosen: segments, tabs or dots.</summary>
public sealed class ChoiceBar : Box
{
    public ChoiceBar(IEnumerable<Toggle> options, Action<int>? chosen, int selected) : base(Flow.Row)
    {
        Group = new RadioGroup(options);
        Add(Group.Toggles);
        Group.SelectQuietly(selected);
        Group.Changed += chosen;
    }

    public RadioGroup Group { get; }

    /// <summary>The chosen index. Setting it calls the handler, just as a click does.</summary>
    public int Selected { get => Group.Selected; set => Group.Selected = value; }

    public void SelectQuietly(int index) => Group.SelectQuietly(index);

    /// <summary>Keeps the shown choice in step with a value held elsewhere.</summary>
    public ChoiceBar Following(Func<int> selected) => this.Bind(_ => SelectQuietly(selected()));
}
