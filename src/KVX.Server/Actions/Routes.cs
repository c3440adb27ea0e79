/*
 * Connects web addresses to the code that answers them, and gives features the database and clock
 * they share. Features add named actions to a Script, or map pages directly.
 */
using Microsoft.AspNetCore.Routing;

namespace KVX.Server.Actions;

/// <summary>Where features register their actions, documents and pages.</summary>
sealed class Routes
{
    readonly TimeProvider clock;

    public Routes(IEndpointRouteBuilder web, Database database, TimeProvider clock)
    {
        (Web, Database, this.clock) = (web, database, clock);
        // Must follow the assignment above, because ScriptAt uses all three values.
        Actions = ScriptAt("/community/challenge.php");
    }

    public IEndpointRouteBuilder Web { get; }

    public Database Database { get; }

    /// <summary>The script that takes nearly every form.</summary>
    public Script Actions { get; }

    public long Now => clock.GetUtcNow().ToUnixTimeSeconds();

    public Script ScriptAt(string path)
    {
        var script = new Script(Database, clock);
        // Mapped while the script is still empty; actions added later are found, since each
        // request looks its action up by name.
        Web.MapPost(path, script.Handle);
        return script;
    }

    public void Get(string pattern, Func<HttpRequest, IResult> answer) =>
        Web.MapGet(pattern, http => answer(http.Request).ExecuteAsync(http));
}
