namespace Bellwick.Services;

/// <summary>The numbers by which attribution knows where an ad came from.</summary>
public enum MediationNetwork
{
    SecondNetwork = 1,
    Mediation = 3,
    Custom = 12,
}
