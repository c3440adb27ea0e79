using System.Reflection;

namespace KVX.Desktop.Tests;

public class ArchitectureTests
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Theory]
    [InlineData("KVX.Engine")]
    [InlineData("KVX.Protocol")]
    [InlineData("KVX.Art", "KVX.Engine")]
    [InlineData("KVX.Game", "KVX.Engine", "KVX.Art", "KVX.Protocol")]
    [InlineData("KVX.StandIns", "KVX.Engine", "KVX.Art", "KVX.Protocol", "KVX.Game")]
    [InlineData("KVX.Server", "KVX.Protocol")]
    public void A_project_uses_only_those_below_it_and_never_Raylib(string project, params string[] allowed)
    {
        var used = Assembly.Load(project).GetReferencedAssemblies()
            .Select(reference => reference.Name!)
            .Where(name => name.StartsWith("KVX.") || name.StartsWith("Raylib"));

        Assert.Empty(used.Except(allowed));
    }

    [Theory]
    [InlineData("KVX.Engine")]
    [InlineData("KVX.Art")]
    [InlineData("KVX.Game")]
    [InlineData("KVX.StandIns")]
    public void No_static_field_can_carry_state_from_one_launch_to_another(string project)
    {
        var mutable = Assembly.Load(project).GetTypes()
            .Where(type => !type.FullName!.Contains('<')) // The compiler's own caches.
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsLiteral && !field.IsInitOnly && !HoldsTheCurrentLaunch(field))
            .Select(field => $"{field.DeclaringType}.{field.Name}");

        Assert.Empty(mutable);
    }

    static bool HoldsTheCurrentLaunch(FieldInfo field) =>
        field.IsDefined(typeof(ThreadStaticAttribute)) && field.FieldType.Name is "World" or "Launch";
}
