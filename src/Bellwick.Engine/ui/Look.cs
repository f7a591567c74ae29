namespace Bellwick.Engine;

/// <summary>What groups and buttons above a graphic do to its colours.</summary>
readonly record struct Look(Color Tint, Shader? Shader)
{
    public Look Faded(float alpha) => this with { Tint = Tint with { A = Tint.A * alpha } };
}
