using System.Diagnostics.CodeAnalysis;

namespace KVX.Server.Actions;

/// <summary>Ends an action with its failure status and undoes whatever it had changed.</summary>
sealed class Refusal : Exception
{
    public static void Require([DoesNotReturnIf(false)] bool condition)
    {
        if (!condition) throw new Refusal();
    }
}
