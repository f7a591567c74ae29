namespace Bellwick.ContentBuilder;

sealed partial class LevelComposer
{
    /// <summary>Every word that can begin a line, but the name of a prop, which places that prop.</summary>
    static readonly Dictionary<string, Verb> Verbs = new()
    {
        ["title"] = new((composer, _, statement, _) => composer.plan.Title = statement.Text["title".Length..].Trim(),
            Rest.Text, Indented: false),
        ["id"] = new((composer, _, statement, _) => composer.plan.Id = (int)statement.Numbers("id")[0]),
        ["preview"] = new((composer, _, statement, _) => composer.ReadPreview(statement.Numbers("x", "y", "width"))),
        ["dark"] = new((composer, _, statement, _) => composer.lighting.Darkness = statement.Colour("tint") ?? Dusk),
        ["light"] = new((composer, _, statement, parent) => composer.ReadLight(statement, parent)),
        ["ground"] = new(ReadPatch),
        ["area"] = new(ReadPatch),
        ["shape"] = new(ReadPatch),
        ["rect"] = new(ReadPatch),
        ["oval"] = new(ReadPatch),
        ["path"] = new(ReadPatch),
        ["line"] = new((composer, _, statement, parent) => composer.ReadLine(statement, parent), Indented: true),
        ["group"] = new((composer, _, statement, parent) => composer.ReadGroup(statement, parent), Indented: true),
        ["row"] = new((composer, _, statement, parent) => composer.ReadRow(statement, parent), Rest.ReadByEach),
        ["find"] = new((composer, _, statement, parent) => composer.PlaceNamed(Role.Hidden, statement, parent),
            Indented: true),
        ["reveal"] = new((composer, _, statement, parent) => composer.PlaceNamed(Role.Revealed, statement, parent),
            Indented: true),
    };

    /// <summary>A line that begins with the name of a prop, or with "person".</summary>
    static readonly Verb Prop = new((composer, name, statement, parent) =>
        composer.Place(name, Role.Scenery, statement, parent, PointOf(statement)), Indented: true);

    static void ReadPatch(LevelComposer composer, string verb, Statement statement, Parent parent) =>
        composer.ReadPatch(verb, statement);

    void PlaceNamed(Role role, Statement statement, Parent parent) =>
        Place(statement.Word("a prop's name"), role, statement, parent, PointOf(statement));

    /// <summary>How a line that begins with a verb is read.</summary>
    /// <param name="Read">Reads the line, given the verb.</param>
    /// <param name="Rest">What becomes of the words and options that it leaves unread.</param>
    /// <param name="Indented">Whether lines may be indented under it.</param>
    sealed record Verb(
        Action<LevelComposer, string, Statement, Parent> Read, Rest Rest = Rest.Refused, bool Indented = false);

    enum Rest
    {
        /// <summary>Anything left unread is a fault.</summary>
        Refused,

        /// <summary>The rest of the line is free text.</summary>
        Text,

        /// <summary>Each thing that it places reads a copy of the line, and refuses what it leaves.</summary>
        ReadByEach,
    }
}
