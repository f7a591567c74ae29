/*
 * Places props and people, along with what they hold or carry. Place has ReadThing build the
 * thing, files it in the plan and in a stack or with its holder, and then reads the indented lines
 * against a Parent made from it. ReadThing settles position, mirroring, movement and reaction
 * before it has the picture drawn. FrontOf splits a prop in two when something has to go inside
 * it.
 */
using SkiaSharp;

namespace Bellwick.ContentBuilder;

sealed partial class LevelComposer
{
    void Place(string name, Role role, Statement statement, Parent parent, SKPoint point, RowPlace? row = null)
    {
        var holds = statement.Option("holds");
        var (thing, depth) = ReadThing(name, role, statement, parent, point, row);

        // The light is painted in for good, so nothing that comes or goes may give any.
        if (role == Role.Scenery && thing.Light is { } light)
            lighting.Lights.Add(light);
        // A held thing gets no stack of its own; it is reached through its holder, which is also
        // why nothing can be indented under it.
        thing.Holder?.Held.Add(thing);
        if (role == Role.Hidden)
            plan.Objects.Add(thing);
        // The usual depth is the thing's own y, so things lower in the picture are painted later
        // and cover those higher up.
        var stack = thing.Holder is null ? Stack(thing, statement, parent, depth, thing.Position.Y) : null;
        // Must follow ReadThing and Stack, which read the last of the line's options and flags.
        statement.RefuseLeftovers();
        if (stack is null && statement.Children.Count > 0)
            throw new ContentException("nothing can be indented under a held thing");

        // The matrix carries the points of indented lines from the thing's own space into the
        // picture, with its scale and turn.
        var family = new Parent(thing.Matrix.MapPoint, stack, thing);
        // holds=cup:0.5 is read as the line "cup 0 0 held scale=0.5"; without a size the scale is
        // 1.
        if (holds?.Split(':') is [var held, .. var size])
            Read(Statement.Parse($"{held} 0 0 held scale={size.FirstOrDefault("1")}")[0], family);
        ReadAll(statement.Children, family);
    }

    /// <summary>A thing as its line describes it, and the depth that the line asks for, if any.</summary>
    (Thing, float?) ReadThing(string name, Role role, Statement statement, Parent parent, SKPoint point, RowPlace? row)
    {
        var holder = statement.Flag("held") ? HolderOf(parent) : null;
        // A held thing's point counts from the holder's hand, in the holder's space.
        var position = holder?.Matrix.MapPoint(holder.Drawing.Hand + point) ?? parent.Locate(point);
        var scale = statement.Positive("scale", 1) * (row?.Scale ?? 1);
        // Each cause mirrors once and two cancel out: flip on a thing held by a mirrored person
        // leaves it unmirrored.
        var flipped = statement.Flag("flip") ^ (row?.Flipped ?? false) ^ (holder?.Scale.X < 0);
        var degrees = statement.Number("rotate") ?? 0;
        var sink = statement.Number("sink");
        var depth = DepthOf(statement, position.Y);
        var stretch = statement.Positive("stretch", 1);
        var movement = statement.Option("move") is { } move
            ? new Movement(Statement.OneOf(move, Motion.Names, "move"), position)
            : null;
        var reaction = ReadReaction(statement, role, name);
        if (role == Role.Hidden && (name == Thing.Person || sink is not null || movement is not null || reaction is not null))
            throw new ContentException("a hidden object is a prop, and can neither sink, move nor react");
        if (holder is not null && reaction is not null)
            throw new ContentException("a held thing can neither react nor be revealed; its holder can");

        var (drawing, finished) = name == Thing.Person
            ? DrawPerson(statement, position, reaction, flipped)
            : DrawProp(name, role, statement, row);
        // True for a prop that stands directly on ground that bears it. Otherwise, if its drawing
        // brings no shadow and the line does not ask for one, CastsShadow becomes false; null
        // leaves the choice open.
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
        return (thing, depth);
    }

    (Drawing, Drawing?) DrawProp(string name, Role role, Statement statement, RowPlace? row)
    {
        var tints = statement.List("tint");
        // Row members take the tints in turn: with tint=red,blue the third member is red again.
        var dye = new Dye(tints.Length > 0 ? tints[(row?.Index ?? 0) % tints.Length] : null, statement.Option("swap"));
        // In Color mode a hidden object starts blank, and its dyed picture becomes the finished
        // drawing.
        return role == Role.Hidden && plan.File.Mode == Mode.Color
            ? (Dyed(name, new(Blank: true)), Dyed(name, dye))
            : (Dyed(name, dye), null);
    }

    /// <summary>
    /// Things with the same name and dye share one Drawing, so give a thing another drawing rather
    /// than change this one.
    /// </summary>
    Drawing Dyed(string name, Dye dye) =>
        drawings.GetValueOrDefault((name, dye)) ?? (drawings[(name, dye)] = props.Prop(name, dye));

    (Drawing, Drawing?) DrawPerson(Statement statement, SKPoint position, Reaction? reaction, bool flipped)
    {
        var options = statement.OtherOptions();
        // A person without seed= gets one from where they stand, such as 412x900, so moving them
        // can change their looks.
        options.TryAdd("seed", $"{(int)position.X}x{(int)position.Y}");
        var usual = props.Person(options, flipped);
        // Set after the usual picture is drawn, so the smile shows in the finished drawing alone.
        options["face"] = "happy";
        return (usual, reaction is null ? null : props.Person(options, flipped));
    }

    // What rides on a moving thing moves with it, unless that is a person moving their limbs.
    static Movement? Carried(Parent parent) => parent.Item is Thing { IsPerson: false } carrier ? carrier.Movement : null;

    static Thing HolderOf(Parent parent) => parent.Item is Thing { IsPerson: true } person
        ? person
        : throw new ContentException("a held thing must be indented under a person");

    // Splits the parent in two the first time that something goes inside it.
    static Thing FrontOf(Parent parent)
    {
        // Later children share the first split; splitting again would divide the back half.
        if (parent.Front is not null)
            return parent.Front;
        if (parent.Item is not Thing whole || whole.Drawing.SplitAt("front") is not var (back, front))
            throw new ContentException("only a prop with a data-bone=\"front\" group has an inside; try behind or sink=");

        // The front half copies the place, turn and movement of the whole, which keeps the two
        // halves together.
        parent.Front = new($"{whole.Name}-front", front, whole.Line)
        {
            Position = whole.Position,
            Scale = whole.Scale,
            Degrees = whole.Degrees,
            Sink = whole.Sink,
            CastsShadow = false,
            IsFrontOfOther = true,
            IsStill = whole.IsStill,
            Movement = whole.Movement,
            Lighting = whole.Lighting,
        };
        whole.Drawing = back;
        // Directly after the back half, so that what Stack inserts before the front ends up
        // between the two.
        parent.Stack!.Insert(parent.Stack.IndexOf(whole) + 1, parent.Front);
        return parent.Front;
    }
}
