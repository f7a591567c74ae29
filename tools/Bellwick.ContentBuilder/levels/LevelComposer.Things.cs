using SkiaSharp;

namespace Bellwick.ContentBuilder;

sealed partial class LevelComposer
{
    const int LongestRow = 200;

    void ReadRow(Statement statement, Parent parent)
    {
        var points = statement.Points(2);
        var count = (int)(statement.Number("count") ?? 0);
        if (count is < 2 or > LongestRow || statement.Children.Count > 0)
            throw new ContentException($"a row needs a count= from 2 to {LongestRow}, and takes no indented lines");

        using var measure = new SKPathMeasure(Curves.Smooth(points, closed: false));
        var (jitter, variety) = (statement.Number("jitter") ?? 0, statement.Number("vary") ?? 0);
        var dice = new Random((int)(points[0].X * 31 + points[0].Y));
        for (var i = 0; i < count; i++)
        {
            var member = statement.Again();
            member.Word("row");
            var names = member.Word("a prop's name").Split(',');
            Array.ForEach(["count", "jitter", "vary"], option => member.Option(option));
            var point = measure.Length > 0 ? measure.GetPosition(measure.Length * i / (count - 1)) : points[0];
            point.Offset(Roll(jitter), Roll(jitter));
            var place = new RowPlace(i, 1 + Roll(variety), Flipped: variety > 0 && Roll(1) > 0);
            Place(names[i % names.Length], Role.Scenery, member, parent, point, place);
        }

        float Roll(float most) => (dice.NextSingle() * 2 - 1) * most;
    }

    void Place(string name, Role role, Statement statement, Parent parent, SKPoint point, RowPlace? row = null)
    {
        var holder = statement.Flag("held") ? HolderOf(parent) : null;
        var position = holder?.Matrix.MapPoint(holder.Drawing.Hand + point) ?? parent.Locate(point);
        var scale = statement.Positive("scale", 1) * (row?.Scale ?? 1);
        var flipped = statement.Flag("flip") ^ (row?.Flipped ?? false) ^ (holder?.Scale.X < 0);
        var (degrees, sink, depth) = (statement.Number("rotate") ?? 0, statement.Number("sink"), DepthOf(statement, position.Y));
        var stretch = statement.Positive("stretch", 1);
        var movement = statement.Option("move") is { } move
            ? new Movement(Statement.OneOf(move, Motion.Names, "move"), position)
            : null;
        var reaction = ReadReaction(statement, role, name);
        var holds = statement.Option("holds");
        if (role == Role.Hidden && (name == Thing.Person || sink is not null || movement is not null || reaction is not null))
            throw new ContentException("a hidden object is a prop, and can neither sink, move nor react");
        if (holder is not null && reaction is not null)
            throw new ContentException("a held thing can neither react nor be revealed; its holder can");

        var (drawing, finished) = name == Thing.Person
            ? DrawPerson(statement, position, reaction)
            : DrawProp(name, role, statement, row);
        var onGround = name != Thing.Person && parent.Stack is null && depth is not (FlatDepth or FrontDepth) && sink is null &&
            BearsAt(position);
        var thing = new Thing(name, drawing, statement.Line)
        {
            FinishedDrawing = finished,
            Role = role,
            Position = position,
            Scale = new((flipped ? -scale : scale) * stretch, scale),
            Degrees = holder?.Scale.X < 0 ? -degrees : degrees,
            Sink = sink,
            CastsShadow = statement.Flag("shadow") ? true
                : statement.Flag("noshadow") || holder is not null || (!onGround && drawing.Shadow is null) ? false : null,
            IsStill = statement.Flag("still"),
            Stays = role == Role.Hidden && (statement.Flag("stays") || plan.File.Mode == Mode.Color),
            IsLitter = role == Role.Hidden && plan.File.Mode == Mode.Clean,
            Movement = movement ?? (role == Role.Hidden ? null : Carried(parent)),
            Reaction = reaction,
            Holder = holder,
            Lighting = LightingOf(statement),
        };

        // The light is painted in for good, so nothing that comes or goes may give any.
        if (role == Role.Scenery && thing.Light is { } light)
            lighting.Lights.Add(light);
        holder?.Held.Add(thing);
        if (role == Role.Hidden)
            plan.Objects.Add(thing);
        var stack = holder is null ? Stack(thing, statement, parent, depth, position.Y) : null;
        statement.RefuseLeftovers();
        if (stack is null && statement.Children.Count > 0)
            throw new ContentException("nothing can be indented under a held thing");

        var family = new Parent(thing.Matrix.MapPoint, stack, thing);
        if (holds?.Split(':') is [var held, .. var size])
            Read(Statement.Parse($"{held} 0 0 held scale={size.FirstOrDefault("1")}")[0], family);
        ReadAll(statement.Children, family);
    }

    (Drawing, Drawing?) DrawProp(string name, Role role, Statement statement, RowPlace? row)
    {
        var tints = statement.List("tint");
        var dye = new Dye(tints.Length > 0 ? tints[(row?.Index ?? 0) % tints.Length] : null, statement.Option("swap"));
        return role == Role.Hidden && plan.File.Mode == Mode.Color
            ? (Dyed(name, new(Blank: true)), Dyed(name, dye))
            : (Dyed(name, dye), null);
    }

    Drawing Dyed(string name, Dye dye) =>
        drawings.GetValueOrDefault((name, dye)) ?? (drawings[(name, dye)] = props.Prop(name, dye));

    (Drawing, Drawing?) DrawPerson(Statement statement, SKPoint position, Reaction? reaction)
    {
        var options = statement.OtherOptions();
        options.TryAdd("seed", $"{(int)position.X}x{(int)position.Y}");
        var usual = props.Person(options);
        options["face"] = "happy";
        return (usual, reaction is null ? null : props.Person(options));
    }

    static Reaction? ReadReaction(Statement statement, Role role, string name)
    {
        var (kind, sounds, haptic) = (statement.Option("react"), statement.List("sound"), statement.Flag("haptic"));
        var asked = kind is not null || sounds.Length > 0 || haptic || role == Role.Revealed;
        var own = statement.Children.Select(child => child.Again())
            .Where(child => child.Flag("find") && (child.Flag("held") || asked))
            .Select(child => child.Word("a prop's name")).ToList();
        if ((statement.Option("when") ?? own.FirstOrDefault()) is not { } target)
            return asked ? throw new ContentException("when= must name the hidden object that sets this off") : null;

        var names = sounds.Length > 0 ? sounds : role == Role.Revealed ? ["sparkle"] : own.Count > 0 ? ["chime"] : [];
        kind ??= name == Thing.Person ? "cheer" : role == Role.Revealed ? null : "jump";
        var clips =
            names.Select(sound => Array.IndexOf(Reaction.SoundNames, Statement.OneOf(sound, Reaction.SoundNames, "sound")));
        return new(target, kind is null ? null : Statement.OneOf(kind, Motion.Names, "reaction"), [.. clips], haptic);
    }

    // What rides on a moving thing moves with it, unless that is a person moving their limbs.
    static Movement? Carried(Parent parent) => parent.Item is Thing { IsPerson: false } carrier ? carrier.Movement : null;

    static Thing HolderOf(Parent parent) => parent.Item is Thing { IsPerson: true } person
        ? person
        : throw new ContentException("a held thing must be indented under a person");

    // Splits the parent in two the first time that something goes inside it.
    static Thing FrontOf(Parent parent)
    {
        if (parent.Front is not null)
            return parent.Front;
        if (parent.Item is not Thing whole || whole.Drawing.SplitAt("front") is not var (back, front))
            throw new ContentException("only a prop with a data-bone=\"front\" group has an inside; try behind or sink=");

        parent.Front = new($"{whole.Name}-front", front, whole.Line)
        {
            Position = whole.Position,
            Scale = whole.Scale,
            Degrees = whole.Degrees,
            Sink = whole.Sink,
            CastsShadow = false,
            IsStill = whole.IsStill,
            Movement = whole.Movement,
            Lighting = whole.Lighting,
        };
        whole.Drawing = back;
        parent.Stack!.Insert(parent.Stack.IndexOf(whole) + 1, parent.Front);
        return parent.Front;
    }

    /// <summary>How one member of a row differs from the others.</summary>
    sealed record RowPlace(int Index, float Scale, bool Flipped);
}
