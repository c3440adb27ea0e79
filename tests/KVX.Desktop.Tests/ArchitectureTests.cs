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

/// <summary>The ground is told what it needs: it looks up no screen, service or match.</summary>
public class GroundLookUpTests
{
    static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    static IEnumerable<Type> Ground =>
        Assembly.Load("KVX.Game").GetTypes().Where(type => type.Namespace?.StartsWith("KVX.Ground") == true);

    static IEnumerable<Type> GroundAndField =>
        Ground.Concat(Assembly.Load("KVX.Game").GetTypes().Where(type => type.Namespace?.Split('.') is ["KVX", "Field", ..]));

    [Fact]
    public void No_part_of_the_ground_looks_up_a_screen_service_or_match()
    {
        var lookUps = GroundAndField
            .SelectMany(type => MembersUsedBy(type)
                .Where(use => IsLookUp(use.Member))
                .Select(use => $"{type.Name}.{use.By.Name} uses {use.Member.DeclaringType?.Name}.{use.Member.Name}"))
            .Distinct();

        Assert.Empty(lookUps);
    }

    /// <summary>Whoever needs the ground or one of its pages is handed it, so none of them may be found from outside.</summary>
    [Fact]
    public void No_part_of_the_ground_offers_itself_through_a_static_instance()
    {
        var offered = Ground
            .SelectMany(type => type.GetMembers(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic
                | BindingFlags.DeclaredOnly))
            .Where(member => member.Name.Equals("instance", StringComparison.OrdinalIgnoreCase))
            .Select(member => $"{member.DeclaringType}.{member.Name}");

        Assert.Empty(offered);
    }

    /// <summary>Each part is handed the few concerns it uses, never the controller that conducts them all.</summary>
    [Fact]
    public void No_part_of_the_ground_is_handed_the_whole_ground()
    {
        var controller = Ground.Single(type => type.Name == "GroundController");

        var holders = Ground
            .Where(type => type != controller && type.DeclaringType != controller) // Its own closures hold it.
            .Where(type => TypesDeclaredBy(type).Contains(controller)
                // A cast to it, or a reach through something that hands it out.
                || MembersUsedBy(type).Any(use => use.Member == controller || use.Member.DeclaringType == controller))
            .Select(type => type.FullName);

        Assert.Empty(holders);
    }

    /// <summary>The ground tells the match what happened and keeps what only it reads, so it writes none of the launch's
    /// game state. The fields are the exception: the ground caps the user's field in the power play and picks the
    /// computer's, and reads them back at once, while the preview, the field editor, the innings and the saved match set
    /// them too.</summary>
    [Fact]
    public void No_part_of_the_ground_writes_the_game_state_but_the_fields()
    {
        string[] fields = ["fielderChangeIndex", "computerFielderChangeIndex"];
        bool Writes(MemberInfo member, OpCode code) => (member.DeclaringType?.Name == "GameState"
            && (code == OpCodes.Stfld || code == OpCodes.Stsfld || member is MethodInfo { IsSpecialName: true } setter && setter.Name.StartsWith("set_"))
            && !fields.Contains(member.Name))
            // The no-balls and free hits change only through what happens to them.
            || (member.DeclaringType?.Name == "FreeHits"
                && (code == OpCodes.Stfld || member is MethodInfo { IsSpecialName: true } change && change.Name.StartsWith("set_")));

        var writes = Ground
            .SelectMany(type => MembersUsedBy(type)
                .Where(use => Writes(use.Member, use.Code))
                .Select(use => $"{type.Name}.{use.By.Name} writes {use.Member.Name}"))
            .Distinct();

        Assert.Empty(writes);
    }

    /// <summary>What the ground tells the match stays told: the match may keep it in the game state for its own pages and
    /// the saved match, but no part of the ground reads it back from there, as it would a value it could have kept.</summary>
    [Fact]
    public void No_part_of_the_ground_reads_back_what_it_told_the_match()
    {
        static bool OfTheGameState(MemberInfo member) => member.DeclaringType?.Name == "GameState";
        static string Named(MemberInfo member) => member is MethodInfo { IsSpecialName: true } accessor ? accessor.Name[4..] : member.Name;
        var answers = Assembly.Load("KVX.Game").GetTypes()
            .Where(type => type.FullName?.StartsWith("KVX.Match.FieldEvents") == true); // Its closures too.
        var told = answers
            .SelectMany(MembersUsedBy)
            .Where(use => OfTheGameState(use.Member)
                && (use.Code == OpCodes.Stfld || use.Member is MethodInfo { IsSpecialName: true, Name: var name } && name.StartsWith("set_")))
            .Select(use => Named(use.Member))
            .ToHashSet();

        var readBack = Ground
            .SelectMany(type => MembersUsedBy(type)
                .Where(use => OfTheGameState(use.Member) && told.Contains(Named(use.Member))
                    && (use.Code == OpCodes.Ldfld || use.Code == OpCodes.Ldflda || use.Member.Name.StartsWith("get_")))
                .Select(use => $"{type.Name}.{use.By.Name} reads {Named(use.Member)}"))
            .Distinct();

        Assert.NotEmpty(told);
        Assert.Empty(readBack);
    }

    /// <summary>The match and the pages it shows ask the ground itself, never one of its parts, so that what a part keeps
    /// stays its own and the ground may rearrange its parts without them knowing. A static class of the ground holds no
    /// part's state, so its geometry and movements may be shared.</summary>
    [Theory]
    [InlineData("KVX.Match")]
    [InlineData("KVX.Screens")]
    [InlineData("KVX.Setup")]
    [InlineData("KVX.Challenges")]
    public void The_match_and_its_pages_reach_into_no_part_of_the_ground(string area)
    {
        var game = Assembly.Load("KVX.Game");
        var controller = game.GetType("KVX.Ground.GroundController")!;
        bool IsPart(Type? type) => type is { IsClass: true } && !(type.IsAbstract && type.IsSealed) && type != controller
            && type.Namespace?.StartsWith("KVX.Ground") == true;
        bool Reaches(MemberInfo member) => IsPart(member as Type ?? member.DeclaringType)
            || member is MethodInfo method && method.DeclaringType == controller && IsPart(method.ReturnType);
        Type Outermost(Type type) => type.DeclaringType is { } outer ? Outermost(outer) : type; // Its closures too.

        var reaches = game.GetTypes()
            .Where(type => type.Namespace == area || type.Namespace?.StartsWith(area + ".") == true)
            .Where(type => !PagesStillReachingIntoTheGround.Contains(Outermost(type).Name))
            .SelectMany(type => MembersUsedBy(type)
                .Where(use => Reaches(use.Member))
                .Select(use => $"{type.Name}.{use.By.Name} uses {use.Member.DeclaringType?.Name}.{use.Member.Name}"))
            .Distinct();

        Assert.Empty(reaches);
    }

    /// <summary>Pages that still use a ground part, each for a static helper that belongs to no part's state but is kept
    /// on one: the mark of a point on the charts and the nation a web edition's number means.</summary>
    static readonly HashSet<string> PagesStillReachingIntoTheGround = ["SimulatedBall", "WagonWheelShot", "TeamLook"];

    /// <summary>However a ball ends, its report is built in one place from the delivery's record, so that two endings
    /// cannot score the same thing two ways. The rest of the game may hold a report and pass it on, never make one.</summary>
    [Fact]
    public void Only_the_balls_ending_builds_a_report()
    {
        var game = Assembly.Load("KVX.Game");
        var report = game.GetType("KVX.Field.BallReport")!;
        Type Outermost(Type type) => type.DeclaringType is { } outer ? Outermost(outer) : type; // Its closures too.
        bool MayBuild(Type type) => Outermost(type) == report
            || Outermost(type).FullName == "KVX.Ground.Fielding.Umpiring.BallEnding";
        bool Builds(Type by, MemberInfo member, OpCode code) => (member == report && code == OpCodes.Initobj)
            || member.DeclaringType == report && (member is ConstructorInfo
            || member is MethodInfo method && (method.ReturnType == report
                // The match may amend what it was told, as when a watched video forgives a wicket.
                || method.Name.StartsWith("set_") && by.Namespace?.StartsWith("KVX.Ground") == true));

        var builders = game.GetTypes()
            .Where(type => !MayBuild(type))
            .SelectMany(type => MembersUsedBy(type)
                .Where(use => Builds(type, use.Member, use.Code))
                .Select(use => $"{Outermost(type).Name} uses {use.Member.Name}"))
            .Distinct();

        Assert.Empty(builders);
    }

    /// <summary>The field is what ground and match say to each other, so it belongs to neither; the ground knows nothing
    /// of the match but what the field says.</summary>
    [Theory]
    [InlineData("KVX.Ground", "KVX.Match", "KVX.Screens")]
    [InlineData("KVX.Field", "KVX.Match", "KVX.Screens", "KVX.Ground")]
    public void An_area_uses_nothing_of_the_areas_it_must_not_know(string area, params string[] unknown)
    {
        bool Unknown(Type? type) => type?.Namespace is { } name && unknown.Any(other => name == other || name.StartsWith(other + "."));

        var uses = Assembly.Load("KVX.Game").GetTypes()
            .Where(type => type.Namespace == area || type.Namespace?.StartsWith(area + ".") == true)
            .SelectMany(type => TypesDeclaredBy(type).Where(Unknown).Select(other => $"{type.Name} declares {other.Name}")
                .Concat(MembersUsedBy(type).Where(use => Unknown(use.Member as Type ?? use.Member.DeclaringType))
                    .Select(use => $"{type.Name}.{use.By.Name} uses {(use.Member as Type ?? use.Member.DeclaringType)!.Name}.{use.Member.Name}")))
            .Distinct();

        Assert.Empty(uses);
    }

    // What the live ball drew and saw, which each part fills in as it happens, for the replay and the charts.
    static readonly string[] DeliveryRecords = ["ReplayRecord", "FieldingRecord", "WagonWheelRecord", "BallSimulationRecord"];

    static bool IsPart(Type type) =>
        type is { IsClass: true, IsAbstract: false } && !DeliveryRecords.Contains(type.Name) && Ground.Contains(type);

    /// <summary>A part is handed what it does with another part, never a bag that reaches every sibling: an interface of
    /// the ground may hand out one of its parts, not several.</summary>
    [Fact]
    public void No_interface_of_the_ground_hands_out_several_parts()
    {
        var bags = Ground
            .Where(type => type.IsInterface)
            .Select(role => (role, parts: role.GetProperties().Select(property => property.PropertyType)
                .Concat(role.GetMethods().Select(method => method.ReturnType)).SelectMany(Unwrapped).Where(IsPart).Distinct().ToList()))
            .Where(role => role.parts.Count > 1)
            .Select(role => $"{role.role.Name} hands out {string.Join(", ", role.parts.Select(part => part.Name))}")
            .ToList();

        Assert.True(bags.Count == 0, string.Join('\n', bags));
    }

    // The ball's flight, which whichever part moves the ball sets, until the ball flies itself.
    static readonly string[] StateYetToOwn = ["Ball.flight"];

    /// <summary>A part's state is its own: the others may read it and change it only through what it does.</summary>
    [Fact]
    public void No_part_of_the_ground_sets_another_parts_state()
    {
        Type Outermost(Type type) => type.DeclaringType is { } outer ? Outermost(outer) : type; // Its closures too.
        bool Sets(MemberInfo member, OpCode code) =>
            (member is FieldInfo { IsInitOnly: false, IsStatic: false, IsPublic: true } && code == OpCodes.Stfld
                && !StateYetToOwn.Contains($"{member.DeclaringType!.Name}.{member.Name}"))
            || (member is MethodInfo { IsSpecialName: true, IsPublic: true, IsStatic: false } setter && setter.Name.StartsWith("set_")
                // A value is built with its initialisers, not changed.
                && !setter.ReturnParameter.GetRequiredCustomModifiers().Contains(typeof(System.Runtime.CompilerServices.IsExternalInit)));

        var writes = Ground
            .SelectMany(type => MembersUsedBy(type)
                .Where(use => Sets(use.Member, use.Code) && use.Member.DeclaringType is { } owner
                    && (IsPart(owner) || owner.IsInterface && Ground.Contains(owner)) && Outermost(owner) != Outermost(type))
                .Select(use => $"{Outermost(type).Name} sets {use.Member.DeclaringType!.Name}.{use.Member.Name.Replace("set_", "")}"))
            .Distinct()
            .Order()
            .ToList();

        Assert.True(writes.Count == 0, string.Join('\n', writes));
    }

    /// <summary>The keys, clicks and drags are read once a tick, into the commands that the ground, the match and their
    /// controls act on, so that one press cannot mean two things in two places.</summary>
    [Theory]
    [InlineData("KVX.Ground")]
    [InlineData("KVX.Match")]
    [InlineData("KVX.Field")]
    [InlineData("KVX.Screens.BowlingControls")]
    [InlineData("KVX.Screens.BattingControls")]
    public void Neither_ground_nor_match_reads_the_keys_but_through_commands(string area)
    {
        bool ReadsTheKeys(MemberInfo member) => member.DeclaringType?.Name == "InputState"
            || member is MethodInfo { Name: "get_Input" } && member.DeclaringType?.Name is "Ambient" or "World";

        var reads = Assembly.Load("KVX.Game").GetTypes()
            .Where(type => type.FullName == area || type.Namespace == area || type.Namespace?.StartsWith(area + ".") == true)
            .SelectMany(type => MembersUsedBy(type).Where(use => ReadsTheKeys(use.Member))
                .Select(use => $"{type.Name}.{use.By.Name} uses {use.Member.DeclaringType!.Name}.{use.Member.Name}"))
            .Distinct();

        Assert.Empty(reads);
    }

    /// <summary>The types of a type's fields, properties, parameters and results, its base and its interfaces.</summary>
    static HashSet<Type> TypesDeclaredBy(Type type)
    {
        const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public
            | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var methods = type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared));
        return type.GetFields(Declared).Select(field => field.FieldType)
            .Concat(type.GetProperties(Declared).Select(property => property.PropertyType))
            .Concat(methods.SelectMany(method => method.GetParameters()).Select(parameter => parameter.ParameterType))
            .Concat(type.GetMethods(Declared).Select(method => method.ReturnType))
            .Concat(type.GetInterfaces())
            .Append(type.BaseType)
            .OfType<Type>()
            .SelectMany(Unwrapped)
            .ToHashSet();
    }

    static IEnumerable<Type> Unwrapped(Type type) =>
        type.HasElementType ? Unwrapped(type.GetElementType()!)
        : type.IsGenericType ? type.GetGenericArguments().SelectMany(Unwrapped).Prepend(type.GetGenericTypeDefinition())
        : [type];

    /// <summary>A static <c>instance</c>, the match itself, or a search of the scene, also one that the game's code
    /// outside the ground makes for it, such as a property of the game state. The engine's own searches, a ray cast or
    /// the camera on show, are not looking anything up.</summary>
    static bool IsLookUp(MemberInfo member) =>
        IsDirectLookUp(member)
        || (member is MethodBase { DeclaringType: { } owner } outside && owner.Assembly.GetName().Name == "KVX.Game"
            && owner.Namespace?.StartsWith("KVX.Ground") != true && MembersUsedIn(outside).Any(use => IsDirectLookUp(use.Member)));

    // What the launch keeps of the match in play, which the ground reads as it reads the game state: the power-ups in
    // play and the innings' run of boundaries. Any other of the launch's models, its preferences and its scrambler are
    // services to the ground.
    static readonly string[] LaunchStateOfTheMatch = ["ActivePowerUps", "AchievementCounters"];

    static bool IsDirectLookUp(MemberInfo member) =>
        member is MethodInfo { IsStatic: true, Name: "get_instance" or "get_Instance" }
        || (member is MethodInfo { Name: "Hub", IsGenericMethod: true } hub
            && !LaunchStateOfTheMatch.Contains(hub.GetGenericArguments()[0].Name))
        || (member is MethodInfo { Name: "get_Prefs" or "get_Scrambler" } && member.DeclaringType?.Name == "Launch")
        || member.DeclaringType?.Name == "GameModel"
        || (member is MethodInfo { Name: "Find" or "All" } && member.DeclaringType?.Name == "Scene");

    /// <summary>Every method, field and type that the type's own code refers to, with the method that refers to it and how.</summary>
    static IEnumerable<(MethodBase By, MemberInfo Member, OpCode Code)> MembersUsedBy(Type type)
    {
        const BindingFlags All = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic
            | BindingFlags.DeclaredOnly;
        return type.GetMethods(All).Cast<MethodBase>().Concat(type.GetConstructors(All)).SelectMany(MembersUsedIn);
    }

    static IEnumerable<(MethodBase By, MemberInfo Member, OpCode Code)> MembersUsedIn(MethodBase method)
    {
        var il = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        var types = method.DeclaringType is { } type ? GenericArguments(type) : null;
        for (int at = 0; at < il.Length;)
        {
            short value = il[at] == 0xFE ? (short)(0xFE00 | il[at + 1]) : il[at];
            var code = OpCodesByValue[value];
            at += code.Size;
            if (code.OperandType is OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineType)
                yield return (method, method.Module.ResolveMember(BitConverter.ToInt32(il, at), types,
                    method.IsGenericMethod ? method.GetGenericArguments() : null)!, code);
            at += OperandSize(code.OperandType, il, at);
        }
    }

    static Type[]? GenericArguments(Type type) => type.IsGenericType ? type.GetGenericArguments() : null;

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
