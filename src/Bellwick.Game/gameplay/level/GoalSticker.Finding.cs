/*
 * Turns a tap on a hidden object into its flight to the tray. A press and its release on the
 * collider only report the id through CheckTap. The find itself is ActiveGoalSticker, which books
 * the object as found at once and then builds one tween sequence. That sequence calls Sparkle,
 * TakeOff and Land in turn, and the piece is marked done only in Land.
 */
namespace Bellwick.Game;

public sealed partial class GoalSticker : IColliderHandler
{
    const int FlyingOrder = 101;
    const int TapTrack = 0;
    const int LandingTrack = 1;
    const float CopyFadeSeconds = 0.3f;
    const float GrowSeconds = 0.5f;
    const float HoverSeconds = 0.3f;
    const float FlightSeconds = 0.8f;

    static GamePlayController Game => GamePlayController.Instance;

    static bool TakesPresses => !UIGamePlayController.IsPointerOverUiObjectStatic() && !TutorialController.IsTutorialing;

    /// <summary>The object is found: it grows to the size of its icon, hovers, and flies into its slot.</summary>
    public void ActiveGoalSticker()
    {
        // IsActive is set right after this guard, so a second call cannot count the object twice.
        // Without a level or a piece with this ID, the object stays unfound.
        if (IsActive || Game is not { CurrentLevel: { } level } || Game.PieceController.GetPieceByID(ID) is not { } piece)
            return;

        Cheer(TapTrack);
        IsActive = true;
        var sequence = new Sequence(this);
        // LeaveCopy runs now, while the sequence is being built, and only the fade waits its turn.
        // It has to run before SortingOrder is raised below, because the copy takes over the
        // renderer's order and would otherwise stay behind at FlyingOrder.
        if (spriteSuccess is null)
            Renderer.Enabled = true;
        else
            sequence.Append(LeaveCopy().TweenFade(1, CopyFadeSeconds)).AppendCallback(() => Renderer.Enabled = true);

        SetTapGoalIsTrue?.Invoke(ID, IsGoalStickerInAnim);
        Renderer.SortingOrder = FlyingOrder;
        // The count rises at the find and not at the landing, so the last object ends play before
        // its flight begins.
        Game.PieceCompleteCount++;
        Log.Info($"Found {Game.PieceCompleteCount} of {Game.ObjectCount}");
        if (Game.PieceCompleteCount >= Game.ObjectCount)
            Game.IsPlaying = false;

        piece.BringIntoView();
        var target = piece.Node.Position;
        // Dividing by the level's scale cancels it out: an icon 96 wide for a SpriteSize of 192 in
        // a level scaled to 0.5 gives 96 / 192 / 0.5 = 1.
        var iconScale = piece.ImageSizeCurrent.X / SpriteSize.X / level.Node.LocalScale.X;
        sequence
            .Append(Node.TweenScale(iconScale * LevelCamera.EffectScale, GrowSeconds).WithEase(Ease.InOutQuart))
            .AppendCallback(Sparkle)
            .AppendInterval(HoverSeconds)
            .AppendCallback(() => TakeOff(piece, target))
            .Append(Node.TweenMove(target, FlightSeconds).WithEase(Ease.InOutQuart))
            .AppendCallback(() => Land(target));
    }

    /// <summary>
    /// Only a press that begins outside the interface and outside the tutorial arms the release.
    /// </summary>
    void IColliderHandler.OnPress() => IsMouseDowned |= TakesPresses;

    void IColliderHandler.OnRelease()
    {
        if (!TakesPresses)
            return;

        if (IsMouseDowned)
            CheckTap?.Invoke(ID);
        IsMouseDowned = false;
    }

    static void Cheer(int track)
    {
        Buzz.Play(HapticPreset.HeavyImpact);
        GameController.Instance.MusicManager.PlayCorrectSound(track);
    }

    /// <summary>Puts a transparent copy in the picture, and readies the object's own renderer for the flight.</summary>
    SpriteRenderer LeaveCopy()
    {
        var node = new Node($"Sprite_Stay_Here_{Node.Name}")
        {
            LocalPosition = Node.LocalPosition,
            LocalScale = Node.LocalScale,
        };
        var copy = node.Add(new SpriteRenderer
        {
            Sprite = isSpecial ? spriteSuccess : Renderer.Sprite,
            SortingLayer = Renderer.SortingLayer,
            SortingOrder = Renderer.SortingOrder,
            Color = Color.White with { A = 0 },
        });
        Node.Parent?.AddChild(node);
        // The sprite is swapped while the renderer is off, so the change stays unseen until the
        // sequence enables it after the copy's fade.
        Renderer.Enabled = false;
        Renderer.Sprite = spriteSuccess;
        return copy;
    }

    void Sparkle()
    {
        GameController.Instance.MusicManager.PlayStarSound();
        Game.ShowStartParticle(Node.Position.XY());
    }

    void TakeOff(Piece piece, Vector3 target)
    {
        Game.ShowAndMoveTrail(Node.Position, target);
        if (isSpecial && spriteSuccess is not null)
            piece.SetSpriteNew = spriteSuccess;
    }

    void Land(Vector3 target)
    {
        Cheer(LandingTrack);
        Node.Active = false;
        Game.ShowStartParticle(target.XY());
        Game.PieceController.DonePiece(ID);
    }
}
