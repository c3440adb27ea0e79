namespace KVX.Core.Keys;

/// <summary>A component that the <see cref="KeyRouter"/> offers Escape and S to for as long as it exists.</summary>
public interface IKeyReceiver
{
    KeyRank Rank { get; }

    bool WantsBackKey { get; }

    bool WantsContinueKey => false;

    /// <summary>Escape is used up here without <see cref="BackKeySelected"/> being called.</summary>
    bool HoldsBackKey => false;

    void BackKeySelected();

    void KeySSelected() { }
}
