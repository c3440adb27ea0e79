using System.CommandLine;
using System.Text.Json;

namespace KVX.Workbench;

/// <summary>One job of the workbench. Its constructor adds its arguments and options.</summary>
abstract class Verb : Command
{
    static readonly JsonSerializerOptions SnakeCase = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    bool failed;

    protected Verb(string name, string description) : base(name, description) => SetAction(arguments =>
    {
        Console.WriteLine(JsonSerializer.Serialize(Run(arguments), SnakeCase));
        return failed ? 1 : 0;
    });

    /// <summary>Does the job and returns the figures for the last line, which is JSON with snake_case keys.</summary>
    protected abstract object Run(ParseResult arguments);

    /// <summary>Reports a problem. The job goes on, and the command ends with a failure.</summary>
    protected void Fail(string problem)
    {
        Console.Error.WriteLine(problem);
        failed = true;
    }
}
