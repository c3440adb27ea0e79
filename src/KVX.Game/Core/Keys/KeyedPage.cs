namespace KVX.Core.Keys;

/// <summary>A page that takes Escape and S at its rank while the matching flag is set.</summary>
public abstract class KeyedPage(KeyRank rank) : Page, IKeyReceiver
{
    public KeyRank Rank => rank;

    public bool BackKeyEnable { get; set; }

    public bool ContinueKeyEnable { get; set; }

    public virtual bool WantsBackKey => BackKeyEnable;

    public virtual bool WantsContinueKey => ContinueKeyEnable;

    public virtual bool HoldsBackKey => false;

    public virtual void BackKeySelected() { }

    public virtual void KeySSelected() { }

    protected void EnableKeys(bool enabled) => BackKeyEnable = ContinueKeyEnable = enabled;
}
