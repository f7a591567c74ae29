namespace Bellwick.Game;

/// <summary>Sorts the tray as objects land in it, and ends the level with the last of them.</summary>
public sealed class PieceController : Component
{
    const float DefaultShareBetweenBreaks = 0.3f;

    /// <summary>The number of the next ad break.</summary>
    int showAdsBreakPopup = 1;

    public Piece[] PieceArray { get; private set; } = [];

    /// <summary>The anchored x of each position in the tray.</summary>
    public float[] PosPieceInList { get; private set; } = [];

    /// <summary>Objects that have landed.</summary>
    public int PieceCompleteCount { get; private set; }

    static GamePlayController Game => GamePlayController.Instance;

    public void Init(Piece[] pieces)
    {
        PieceArray = pieces;
        showAdsBreakPopup = 1;
    }

    public void SetPosPieceInList() => PosPieceInList = Array.ConvertAll(PieceArray, piece => piece.PieceRect.AnchoredPosition.X);

    public Piece? GetPieceByID(int id) => Array.Find(PieceArray, piece => piece.ID == id);

    /// <summary>An object has landed in its slot.</summary>
    public void DonePiece(int id)
    {
        if (GetPieceByID(id) is not { } piece)
            return;

        MoveToFoundEnd(piece);
        OfferAdBreak();
        PieceCompleteCount++;
        KeepUnfoundInView(Game.GameScene.ContentPiece);
        Game.UIGamePlayController.UpdatePiecText();
        piece.Done();
        if (PieceCompleteCount < Game.ObjectCount)
            return;

        CompleteLevel();
        DownloadNextLevel();
    }

    public void CompleteLevel()
    {
        LevelProgress.RecordWin();
        CompletePopup.Setup().Show();
    }

    public void DownloadNextLevel() => Game.DownloadNextLevel();

    void MoveToFoundEnd(Piece found)
    {
        foreach (var piece in PieceArray)
        {
            if (piece.Index > found.Index && !piece.IsComplete)
                piece.Index--;
        }

        found.Index = PosPieceInList.Length - 1 - PieceCompleteCount;

        // So that it slides over its neighbours, not under them.
        found.Node.MoveToLastSibling();
        foreach (var piece in PieceArray)
            piece.MovePiece(PosPieceInList[piece.Index]);
    }

    /// <summary>
    /// Ends the strip where the found slots begin, so that the tray glides back from them and scrolls no further, and what
    /// is left to find stays in view.
    /// </summary>
    void KeepUnfoundInView(RectNode strip)
    {
        var unfound = PosPieceInList.Length - PieceCompleteCount;
        if (unfound > 0 && PieceArray is [{ PieceRect: var slot }, ..])
            strip.Size = strip.Size with { X = PosPieceInList[unfound] - slot.Size.X * slot.Pivot.X };
    }

    void OfferAdBreak()
    {
        var display = Game.UIGamePlayController;
        if (!GameController.Instance.AdmobAds.CheckCanShowShortInter() || display.CheckAdsBreakPopUpShowing())
            return;

        var share = RemoteConfigController.GetFloatConfig(FirebaseConfig.COMPLETION_VALUE_TO_SHOW_AD, DefaultShareBetweenBreaks);
        if ((float)PieceCompleteCount / PosPieceInList.Length >= share * showAdsBreakPopup)
        {
            showAdsBreakPopup++;
            display.ShowAdsBreakPopUp();
        }
    }
}
