using Bellwick.Services;

namespace Bellwick.Screens;

/// <summary>The whole game, as the engine wants it: its scenes, its templates and its static entries.</summary>
public static class BellwickGame
{
    public static GameDefinition Define(Settings settings)
    {
        var game = new GameDefinition { FirstScene = "InitScene" };
        game.BeforeFirstScene.Add(() => Statics.Set(settings));
        game.Scenes["InitScene"] = () => [new Node("Camera").Add(new Camera { Background = Color.Hex(0xf6e2b8) }).Node];
        return game;
    }
}
