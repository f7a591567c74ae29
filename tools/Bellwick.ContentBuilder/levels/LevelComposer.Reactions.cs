/*
 * Works out what a thing does when a hidden object is found, filling in what its line leaves open
 * from the objects indented under it.
 */
namespace Bellwick.ContentBuilder;

sealed partial class LevelComposer
{
    static Reaction? ReadReaction(Statement statement, Role role, string name)
    {
        var kind = statement.Option("react");
        var sounds = statement.List("sound");
        var haptic = statement.Flag("haptic");
        var asked = kind is not null || sounds.Length > 0 || haptic || role == Role.Revealed;
        // Reading uses up a statement's words, so copies are read here and the children stay whole
        // for ReadAll. A held object sets off its holder unasked; others need a reaction to be
        // asked for.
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
}
