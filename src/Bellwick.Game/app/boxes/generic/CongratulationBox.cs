namespace Bellwick.Game;

/// <summary>A box that congratulates the player. All it shows is in its template.</summary>
public sealed class CongratulationBox : BaseBox
{
    /// <summary>The box is never saved, so both arguments are ignored.</summary>
    public static CongratulationBox Setup(bool isSaveBox = false, Action? actionOpenBoxSave = null) =>
        PopupOpener.Find<CongratulationBox>(PathPrefabs.CONGRATULATION_BOX);

    public void Init() { }

    public void InitState() { }
}
