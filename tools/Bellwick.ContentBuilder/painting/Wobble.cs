namespace Bellwick.ContentBuilder;

/// <summary>Smooth irregularity that is the same on every build: what keeps a drawn edge from looking ruled.</summary>
static class Wobble
{
    /// <summary>A number from 0 to 1 for a whole number and a salt, with no pattern between neighbours.</summary>
    public static float Dice(int index, int salt)
    {
        var bits = (uint)index * 0x9e3779b1u ^ (uint)salt * 0x85ebca77u;
        bits ^= bits >> 15;
        bits *= 0x2c1b3c6du;
        bits ^= bits >> 12;
        bits *= 0x297a2d39u;
        bits ^= bits >> 15;
        return (bits & 0xffffff) / (float)0x1000000;
    }

    /// <summary>A value from 0 to 1 that drifts smoothly along a line, turning about once a wavelength.</summary>
    public static float Along(float distance, float wavelength, int salt)
    {
        var place = distance / wavelength;
        var knot = (int)MathF.Floor(place);
        var between = place - knot;
        var eased = between * between * (3 - 2 * between);
        return float.Lerp(Dice(knot, salt), Dice(knot + 1, salt), eased);
    }

    /// <summary>Two drifts, a long and a short one, from 0 to 1.</summary>
    public static float Rough(float distance, float wavelength, int salt) =>
        0.65f * Along(distance, wavelength, salt) + 0.35f * Along(distance, wavelength / 3.7f, salt + 1);
}
