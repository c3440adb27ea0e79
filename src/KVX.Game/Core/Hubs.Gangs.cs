/*
 * Fetches the gang state from the current launch at each read.
 */
using KVX.Gangs;

namespace KVX.Core;

public static partial class Hubs
{
    public static GangState GANGCONTROLLER => Launch.Current.Hub<GangState>();
}
