/*
 * Builds a small level in code, packs it as a bundle and has the fake web server hand it out, so
 * that gameplay tests know every position, size and id. AtHome sets up the server and the level
 * lists and stops at the home scene; Open goes on into a level and waits for its tray. Bundle
 * assembles the scene from the picture helpers below it. Many expected numbers in the gameplay
 * tests come from the sizes and places given here, so changing them breaks those tests.
 */
using SkiaSharp;

namespace Bellwick.Game.Tests;

/// <summary>A made-up level of squares in rows of four, served in place of the three levels of every mode.</summary>
static class Meadow
{
    /// <summary>Leaves a copy of itself behind.</summary>
    public const int Staying = 1;

    /// <summary>Turns into another picture.</summary>
    public const int Special = 2;

    /// <summary>Held by a juggler, who cheers; finding it also reveals a second one.</summary>
    public const int Held = 3;

    /// <param name="serve">Changes the server's answer to a request for the level's file.</param>
    public static TestGame AtHome(int objects = 4, Action<TestGame>? arrange = null, Func<WebReply, WebReply>? serve = null)
    {
        var game = TestGame.AtHome(arrange, TestGame.WithContentServer);
        var bundle = WebReply.Ok(Bundle(objects));
        var picture = WebReply.Ok(Thumbnail());
        // Level files get the bundle, passed through serve if there is one; any other address
        // without a reply of its own gets the small picture.
        game.Platform.Web.Fallback = url => url.EndsWith("-file") ? serve?.Invoke(bundle) ?? bundle : picture;
        game.Root.configController.AssignList(Catalogues.Everywhere([.. Enumerable.Range(0, 3).Select(Record)]));
        return game;
    }

    public static TestGame Open(int objects = 4, int level = 1, Action<TestGame>? arrange = null)
    {
        var game = AtHome(objects, arrange);
        game.OpenLevel(level);
        // The level arrives some frames after it is opened. Slot positions exist only once the
        // tray is laid out, so they mark the level as ready.
        game.RunUntil(() => game.Play.PieceController.PosPieceInList.Length > 0);
        return game;
    }

    static LevelData Record(int index) => new()
    {
        levelId = index,
        levelType = PlayMode.NormalNew,
        fileId = $"{index}-file",
        previewImageId = $"{index}-preview",
        fullImageId = $"{index}-full",
    };

    public static byte[] Thumbnail() => Square("picture", 1).Texture.Encoded;

    public static byte[] Bundle(int objects)
    {
        var level = new Node("Meadow").Add(new Level());
        // One pixel per unit makes the ground 11 by 14 units, which sets the limits for panning.
        level.Node.AddChild(new Node("background"))
            .Add(new SpriteRenderer { Sprite = Picture("grass", 11, 14, 1), Material = new Material(Shader.Grey) });
        level.PieceInfoLevel = [.. Enumerable.Range(0, objects).Select(id => Hide(level.Node, id))];
        level.ResetID();
        level.SetSizeColider();

        var juggler = Juggler(level.Node, "Juggler");
        var surprise = Juggler(level.Node, "Surprise");
        // Finding the held object makes the juggler cheer and then idle, with sounds 1 and 2 and a
        // vibration.
        juggler.AnimLevelInfos =
            [new() { ID = Held, Slot = "hand", AnimNames = ["cheer", "idle"], LevelSoundID = [1, 2], IsHapticInAnim = true }];
        surprise.AnimActives = ["cheer"];
        // Hidden from the start, so that the find has something to reveal.
        surprise.Node.Active = false;
        level.AnimLevels = [juggler];
        level.AnimActiveInfos = [new() { ID = Held, AnimLevel = surprise, SoundLevelID = 0 }];
        return BundleWriter.Write(LevelBundle.Kinds, level.Node);
    }

    static PieceInfoLevel Hide(Node level, int id)
    {
        var sprite = Square("hidden", 0.5f);
        // Four to a row, 3 units apart, with rows 2 units apart going down: object 5 is at x =
        // -4.5 + 3 = -1.5 and y = 5 - 2 = 3.
        var node = level.AddChild(new Node($"Object {id}") { LocalPosition = new(-4.5f + 3 * (id % 4), 5 - 2 * (id / 4), 0) });
        node.Add(new CircleCollider());
        var sticker = node.Add(new GoalSticker
        {
            Renderer = node.Add(new SpriteRenderer { Sprite = sprite, SortingOrder = 1, Enabled = id != Held }),
            spriteSuccess = id is Staying or Special ? Square("found", 0.5f) : null,
            isSpecial = id == Special,
            IsGoalStickerInAnim = id == Held,
        });
        // At 96 to the unit, the half-unit sprite gets an icon size of 48 by 48.
        return new PieceInfoLevel { SpriteIcon = sprite, SpriteSize = sprite.Size * 96, GoalSticker = sticker };
    }

    static AnimLevel Juggler(Node level, string name)
    {
        var node = level.AddChild(new Node(name));
        // The least skeleton that can hold something: one bone, one slot with the ball in it, and
        // the two animations named by the level.
        var rig = new SkeletonData
        {
            Bones = [new("body")],
            Slots = [new("hand", "body", "ball")],
            Skins = [new(Skin.Default, [new("hand", "ball", Square("ball", 0.5f))])],
            Animations = [new("idle", 1), new("cheer", 1)],
        };
        return node.Add(new AnimLevel { Skeleton = node.Add(new SkeletonRenderer { Data = rig }) });
    }

    /// <summary>
    /// The picture is always 4 pixels wide, so the scale sets its size: for 0.5 units it is 8
    /// pixels per unit, and 4 / 8 = 0.5.
    /// </summary>
    static Sprite Square(string name, float units) => Picture(name, 4, 4, 4 / units);

    static Sprite Picture(string name, int width, int height, float pixelsPerUnit)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(width == height ? SKColors.Tomato : SKColors.YellowGreen);
        // The texture is made from encoded PNG bytes, which Thumbnail also hands out as a served
        // picture.
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return new Sprite(Texture.FromEncoded(png.ToArray()), pixelsPerUnit) { Name = name };
    }
}
