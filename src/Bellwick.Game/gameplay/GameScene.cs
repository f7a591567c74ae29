namespace Bellwick.Game;

/// <summary>Builds the tray and keeps the hearts.</summary>
public sealed class GameScene : Component
{
    public const int MostHearts = 5;

    const float ReviveDelay = 0.3f;

    int heartCount = MostHearts;
    Piece[] pieceInLevelArray = [];

    public GamePlayController GamePlayController { get; set; } = null!;

    /// <summary>The parent of the slots, with the layout group and the size fitter that first place them.</summary>
    public RectNode ContentPiece { get; set; } = null!;

    public Template<Piece> PiecePrefab { get; set; } = null!;

    public Piece[] PieceInLevelArray => pieceInLevelArray;

    public bool IsCreateSlotPieceDone { get; private set; }

    public int HeartCount { get => heartCount; set => heartCount = value; }

    public void Init()
    {
        heartCount = MostHearts;
        CreateSlotPiece();
        StartRoutine(SetupDefault());
    }

    public void CreateSlotPiece()
    {
        pieceInLevelArray = Array.ConvertAll(GamePlayController.CurrentLevel?.PieceInfoLevel ?? [], entry =>
        {
            var piece = PiecePrefab.Instantiate(ContentPiece);
            piece.Init(entry);
            return piece;
        });
        IsCreateSlotPieceDone = true;
    }

    /// <summary>A tap that hit nothing.</summary>
    public void TapFalse(Vector3 point)
    {
        if (heartCount <= 0)
            return;

        heartCount--;
        GamePlayController.UIGamePlayController.SubtracHeart();
        GamePlayController.ShowWrong(point);
        if (heartCount > 0)
            return;

        GamePlayController.IsPlayingGame = false;
        AfterRealTime(ReviveDelay, OfferRevive);
    }

    // Once the layout has placed the slots it is frozen, so that tweens can move them.
    IEnumerator<Wait> SetupDefault()
    {
        yield return Wait.Until(() => IsCreateSlotPieceDone);
        ContentPiece.Get<SizeFitter>()?.Enabled = false;
        ContentPiece.Get<LayoutGroup>()?.Enabled = false;
        GamePlayController.PieceController.SetPosPieceInList();
    }

    void OfferRevive()
    {
        // Taps still count during the delay, and one of them may have won the level.
        if (GamePlayController.PieceCompleteCount < GamePlayController.ObjectCount)
            RevivePopup.Setup().Show();
    }
}
