/*
 * Adds the changing things of a level to its tree: objects to be found as sprites, and things that
 * move, react or appear as skeletons. AddLive calls both methods with a sorting order it has
 * worked out, after Assemble has sized PieceInfoLevel. The two are tied by an object's index in
 * plan.Objects, which is its place in that array and the ID that a reaction waits for.
 */
using Bellwick.Engine;
using Bellwick.Game;
using SkiaSharp;

namespace Bellwick.ContentBuilder;

sealed partial class LevelTemplate
{
    const int IconPixels = 224;

    // Interface pixels to a world unit, at the camera size that the tray is laid out for.
    const float TrayPixelsPerUnit = 96;

    void AddObject(Thing hidden, int order)
    {
        // The copy that stays behind takes no angle from the object, so there the turn is painted in.
        var turned = hidden.Stays ? hidden.Degrees : 0;
        // PreConcat makes the scale act first and the turn after it, so a mirrored or stretched
        // drawing is turned as a whole and not skewed.
        var pose = SKMatrix.CreateRotationDegrees(turned).PreConcat(SKMatrix.CreateScale(hidden.Scale.X, hidden.Scale.Y));
        var icon = Picture(hidden.Drawing, lit: false);
        var renderer = AddSprite(hidden.Name, Picture(hidden.Drawing, lit: true), hidden.Centre, order);
        // Skia turns clockwise for positive degrees and the node the other way, hence the minus.
        // At 30 degrees, an object that stays has them in its pixels and gets 0 here, while
        // another is painted upright and gets -30.
        renderer.Node.LocalAngle = turned - hidden.Degrees;
        renderer.Node.Add(new CircleCollider());

        // Its holder draws it until it is found.
        renderer.Enabled = hidden.Holder is null;
        level.PieceInfoLevel[plan.Objects.IndexOf(hidden)] = new()
        {
            SpriteIcon = icon,
            SpriteSize = icon.Size * TrayPixelsPerUnit,
            GoalSticker = renderer.Node.Add(new GoalSticker
            {
                Renderer = renderer,
                IsGoalStickerInAnim = hidden.Holder is not null ||
                    plan.Things.Any(thing => thing.Reaction?.Object == hidden.Name),
                spriteSuccess = hidden.Stays ? Picture(hidden.FinishedDrawing ?? hidden.Drawing, lit: true) : null,
                isSpecial = hidden.FinishedDrawing is not null,
            }),
        };

        // The frame comes from hidden.Drawing even when the finished drawing is painted, so the
        // two pictures have the same frame and swapping them does not shift the object.
        Sprite Picture(Drawing drawing, bool lit) => cutter.CutFine(pose.MapRect(hidden.Drawing.Whole.Bounds), canvas =>
        {
            canvas.Concat(pose);
            // Thing.Paint puts the drawing at its place in the level, light included. The inverse
            // matrix takes that placing away again, leaving only the pose. Without darkness, or
            // with a matrix that has no inverse, the drawing is painted plainly.
            if (lit && hidden.Lighting?.Darkness is not null && hidden.Matrix.TryInvert(out var fromPicture))
            {
                canvas.Concat(fromPicture);
                hidden.Paint(canvas, drawing.Whole);
            }
            else
                drawing.Whole.Paint(canvas);
        }, IconPixels);
    }

    /// <summary>
    /// A revealed thing starts inactive and plays its appearing first; others are idle from the
    /// start. Without a reaction the skeleton alone is enough, and nothing is registered with the
    /// level.
    /// </summary>
    void AddSkeleton(Thing thing, Rig rig, int order)
    {
        var isRevealed = thing.Role == Role.Revealed;
        var node = root.AddChild(new Node(thing.Name) { Active = !isRevealed });
        var skeleton = node.Add(new SkeletonRenderer
        {
            Data = rig.Data,
            StartAnimation = isRevealed ? Rig.Appear : Rig.Idle,
            SortingOrder = order,
            Material = material,
        });
        if (thing.Reaction is not { } reaction)
            return;

        // Rig makes the react animation only when the reaction has a kind, so the chain must leave
        // it out otherwise.
        string[] chain = reaction.Kind is null ? [Rig.Content] : [Rig.React, Rig.Content];
        var animated = node.Add(new AnimLevel { Skeleton = skeleton, AnimActives = isRevealed ? chain : [] });
        level.AnimLevels.Add(animated);
        var id = plan.Objects.FindIndex(hidden => hidden.Name == reaction.Object);
        if (isRevealed)
        {
            // Takes the first sound, so a revealed thing needs at least one; the remaining ones go
            // to the entry below.
            var switchOn = new AnimActiveInfo { ID = id, AnimLevel = animated, SoundLevelID = reaction.Sounds[0] };
            level.AnimActiveInfos = [.. level.AnimActiveInfos, switchOn];
        }

        // The slot names must be spelled as Rig.AddHeld spells them, "found" and then the name of
        // the held object, or the found object could not be matched to its slot.
        animated.AnimLevelInfos =
        [
            .. thing.Held.Where(held => held.Role == Role.Hidden)
                .Select(held => new AnimLevelInfo { ID = plan.Objects.IndexOf(held), Slot = $"{Rig.FoundSlot} {held.Name}" }),

            // Being switched on brings one sound and no haptic; the rest comes with the appearing.
            new()
            {
                ID = id,
                AnimNames = isRevealed ? [Rig.Appear] : chain,
                IsLoops = isRevealed ? [false] : [false, true],
                IsHapticInAnim = reaction.Haptic,
                LevelSoundID = isRevealed ? reaction.Sounds[1..] : reaction.Sounds,
            },
        ];
    }
}
