namespace Bellwick.ContentBuilder;

/// <summary>How far a bone is from its drawn pose, for something that faces right.</summary>
/// <param name="X">Pixels forward.</param>
/// <param name="Y">Pixels up.</param>
/// <param name="Turn">Degrees anticlockwise.</param>
/// <param name="Wider">Growth in width, as a part of it.</param>
/// <param name="Taller">Growth in height, as a part of it.</param>
/// <param name="Raise">For an arm: how much of the way it has gone from its pose to being held high.</param>
readonly record struct Shift(
    float X = 0, float Y = 0, float Turn = 0, float Wider = 0, float Taller = 0, float Fade = 0, float Raise = 0);
