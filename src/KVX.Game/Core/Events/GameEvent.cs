namespace KVX.Core.Events;

/// <summary>Calls its listeners in the order they joined. They may join and leave while it is being raised.</summary>
public sealed class GameEvent
{
    Action? listeners;

    public void StartListening(Action listener) => listeners += listener;

    public void StopListening(Action listener) => listeners -= listener;

    public void TriggerEvent() => listeners?.Invoke();
}

/// <summary>A <see cref="GameEvent"/> that tells its listeners something.</summary>
public sealed class GameEvent<T>
{
    Action<T>? listeners;

    public void StartListening(Action<T> listener) => listeners += listener;

    public void StopListening(Action<T> listener) => listeners -= listener;

    public void TriggerEvent(T parameters) => listeners?.Invoke(parameters);
}
