using KVX.Match;

namespace KVX.Core.Keys;

/// <summary>
/// Turns the keys, the clicks and the drags into the match's commands, once a tick. It is made before the match's
/// screens and the ground, so that they all act on what it read, and after the <see cref="KeyRouter"/>, so that a
/// continue key that a popup took is no command.
/// </summary>
public sealed class CommandMapper : Component, IPlayerCommands
{
    public Commands Now { get; private set; }

    public static Commands Read(InputState input) => new()
    {
        Continue = input.Pressed(Key.S),
        Back = input.Pressed(Platforms.BackKey),
        Power = Of(input, Key.A),
        Run = Of(input, Key.D),
        SendBack = input.Pressed(Key.C),
        Up = Of(input, Key.Up),
        Down = Of(input, Key.Down),
        Left = Of(input, Key.Left),
        Right = Of(input, Key.Right),
        Pointer = new(input.Pointer, input.PointerHeld, input.PointerPressed, input.PointerReleased, input.PointerTaken),
    };

    protected override void Update() => Now = Read(Input);

    static KeyCommand Of(InputState input, Key key) => new(input.Pressed(key), input.Held(key), input.Released(key));
}
