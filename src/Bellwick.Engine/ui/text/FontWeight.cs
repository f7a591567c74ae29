/*
 * Chooses a built-in typeface; ExtraBold, being zero, is the default.
 */
namespace Bellwick.Engine;

public enum FontWeight
{
    ExtraBold,
    SemiBold,
}
