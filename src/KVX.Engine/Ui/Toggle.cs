namespace KVX.Engine.Ui;

/// <summary>A button that is on or off: alone a check box, and in a <see cref="RadioGroup"/> one of several choices.</summary>
public sealed class Toggle(Flow flow, params IEnumerable<Widget?> content) : Button(flow, content)
{
    bool isOn;

    /// <summary>Raised whenever the state changes, by a click or by code.</summary>
    public event Action<bool>? Changed;

    public Surface? OnSurface { get; set; }
    public Colour? OnInk { get; set; }
    public RadioGroup? Group { get; internal set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn) return;
            if (value) Group?.Current?.IsOn = false;
            isOn = value;
            Changed?.Invoke(value);
        }
    }

    /// <summary>Shows a state without raising any event.</summary>
    public void SetQuietly(bool on)
    {
        if (on) Group?.Current?.isOn = false;
        isOn = on;
    }

    protected override Surface CurrentSurface => isOn ? OnSurface ?? Surface : Surface;
    protected override Colour CurrentInk => isOn && OnInk is { } ink ? ink : base.CurrentInk;

    protected override void Act()
    {
        IsOn = Group != null || !isOn;
        base.Act();
    }
}

/// <summary>Toggles of which at most one is on. The one going off always reports before the one coming on.</summary>
public sealed class RadioGroup
{
    readonly List<Toggle> toggles = [];

    public RadioGroup(params IEnumerable<Toggle> members)
    {
        foreach (var toggle in members) Add(toggle);
    }

    /// <summary>Raised with the index of the toggle that came on, by a click or by code.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<Toggle> Toggles => toggles;
    public Toggle? Current => toggles.Find(toggle => toggle.IsOn);

    /// <summary>The index of the toggle that is on, or -1.</summary>
    public int Selected
    {
        get => toggles.FindIndex(toggle => toggle.IsOn);
        set
        {
            if (value >= 0 && value < toggles.Count) toggles[value].IsOn = true;
            else Current?.IsOn = false;
        }
    }

    /// <summary>Adds a toggle, whose data becomes its index.</summary>
    public Toggle Add(Toggle toggle)
    {
        int index = toggle.Data = toggles.Count;
        toggle.Group = this;
        toggle.Changed += on =>
        {
            if (on) Changed?.Invoke(index);
        };
        toggles.Add(toggle);
        return toggle;
    }

    /// <summary>Shows a choice without raising any event.</summary>
    public void SelectQuietly(int index)
    {
        for (int i = 0; i < toggles.Count; i++) toggles[i].SetQuietly(i == index);
    }
}
