namespace Bellwick.Game;

/// <summary>The network that a revenue report comes from. The names are sent as they stand.</summary>
public enum MediationType
{
    Admob = 0,
    Max = 1,
}
