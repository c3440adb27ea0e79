namespace KVX.Services;

// TODO(rewards)
/// <summary>A partner's button on the landing page.</summary>
public abstract class AffiliateProgram : Component
{
    public Widget View { get; } = new Widget().Hidden();

    public bool IsInitialized => true;

    public bool IsEnabled => false;

    public void TryShowButton() { }

    public void HideButton() { }

    public void SetRectHeight(float height) { }
}
