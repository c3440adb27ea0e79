using Microsoft.AspNetCore.Identity;

namespace KVX.Harness.Servers;

/// <summary>Watches the server's slow password step: counts each one, and holds those of <see cref="Held"/> at a gate.</summary>
public sealed class PasswordWatch
{
    /// <summary>A password whose hashing and checking wait until the gate opens.</summary>
    public const string Held = "held-at-the-gate";

    // Only a server that keeps the work from ever getting there makes a test wait this long.
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly object gate = new();
    int slowSteps, holding;
    bool isOpen;

    /// <summary>How many passwords the server has hashed or checked since it started.</summary>
    public int SlowSteps => Volatile.Read(ref slowSteps);

    /// <summary>Whether that many slow steps come to wait at the gate, counting those already there.</summary>
    public Task<bool> Holds(int count) => Task.Run(() =>
    {
        lock (gate)
        {
            while (holding < count)
            {
                if (!Monitor.Wait(gate, Patience)) return false;
            }
            return true;
        }
    });

    /// <summary>Lets the held steps go on, and those that come later pass.</summary>
    public void Open()
    {
        lock (gate)
        {
            isOpen = true;
            Monitor.PulseAll(gate);
        }
    }

    internal IPasswordHasher<object> Watch(IPasswordHasher<object> hasher) => new Watched(this, hasher);

    void Step(string password)
    {
        Interlocked.Increment(ref slowSteps);
        if (password != Held) return;
        lock (gate)
        {
            holding++;
            Monitor.PulseAll(gate);
            while (!isOpen) Monitor.Wait(gate);
        }
    }

    sealed class Watched(PasswordWatch watch, IPasswordHasher<object> hasher) : IPasswordHasher<object>
    {
        public string HashPassword(object user, string password)
        {
            watch.Step(password);
            return hasher.HashPassword(user, password);
        }

        public PasswordVerificationResult VerifyHashedPassword(object user, string hashedPassword, string providedPassword)
        {
            watch.Step(providedPassword);
            return hasher.VerifyHashedPassword(user, hashedPassword, providedPassword);
        }
    }
}
