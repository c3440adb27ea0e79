/*
 * Carries the events and the destroyed flag for the local ads, whose subclasses raise the events
 * through the protected methods.
 */
namespace KVX.StandIns.Ads;

/// <summary>What all the local ads share.</summary>
abstract class LocalAd(string adUnitId) : IAd
{
    public event Action? Opened, Closed;
    public event Action<AdError>? Failed;
    public event Action<AdValue>? Paid;

    public string AdUnitId => adUnitId;
    public string SourceName => "Local ads";

    protected bool IsDestroyed { get; private set; }

    public virtual void Destroy() => IsDestroyed = true;

    protected void RaiseOpened() => Opened?.Invoke();

    protected void RaiseClosed() => Closed?.Invoke();

    protected void RaiseFailed(AdError error) => Failed?.Invoke(error);

    /// <summary>
    /// XXX is the ISO 4217 code for no currency, so the zero counts as no real revenue.
    /// </summary>
    protected void RaisePaid() => Paid?.Invoke(new AdValue(0, "XXX", "Precise"));
}
