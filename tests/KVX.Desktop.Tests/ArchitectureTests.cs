using System.Reflection;
using System.Reflection.Emit;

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

/// <summary>The parts of the ground that have been cleared of looking things up are told what they need.</summary>
public class GroundLookUpTests
{
    static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    [Theory]
    [InlineData("KVX.Ground.Delivery.Rulings.NoBalls")]
    [InlineData("KVX.Ground.Delivery.Rulings.Boundary")]
    [InlineData("KVX.Ground.Delivery.Rulings.JokerUmpire")]
    public void A_cleared_part_of_the_ground_looks_up_no_screen_service_or_match(string typeName)
    {
        var type = Assembly.Load("KVX.Game").GetType(typeName, throwOnError: true)!;

        var lookUps = MembersUsedBy(type)
            .Where(member => member is MethodInfo { IsStatic: true, Name: "get_instance" or "get_Instance" }
                || member.DeclaringType?.Name == "GameModel")
            .Select(member => $"{member.DeclaringType?.Name}.{member.Name}")
            .Distinct();

        Assert.Empty(lookUps);
    }

    /// <summary>Every method and field that the type's code, its lambdas and its iterators included, refers to.</summary>
    static IEnumerable<MemberInfo> MembersUsedBy(Type type)
    {
        const BindingFlags All = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic
            | BindingFlags.DeclaredOnly;
        var types = type.GetNestedTypes(BindingFlags.NonPublic | BindingFlags.Public).Prepend(type);
        var bodies = types.SelectMany(each => each.GetMethods(All).Cast<MethodBase>().Concat(each.GetConstructors(All)))
            .Select(method => (method.Module, Il: method.GetMethodBody()?.GetILAsByteArray()))
            .Where(body => body.Il is not null);
        foreach (var (module, il) in bodies)
        {
            for (int at = 0; at < il!.Length;)
            {
                short value = il[at] == 0xFE ? (short)(0xFE00 | il[at + 1]) : il[at];
                var code = OpCodesByValue[value];
                at += code.Size;
                if (code.OperandType is OperandType.InlineMethod or OperandType.InlineField)
                    yield return module.ResolveMember(BitConverter.ToInt32(il, at))!;
                at += OperandSize(code.OperandType, il, at);
            }
        }
    }

    static int OperandSize(OperandType operand, byte[] il, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
        _ => 4,
    };
}
