/*
 * Prints table rows for the measurements and supplies the median they are built on.
 */
namespace Bellwick.Bench;

/// <summary>Writes each figure as the row of a table.</summary>
static class Report
{
    public static void Row(string what, string figure, string target, bool isMet) =>
        Console.WriteLine($"| {what} | {figure} | {target} | {(isMet ? "met" : "MISSED")} |");

    /// <summary>
    /// The unrounded ratio is judged, so 1.304 against a limit of 1.3 prints as 1.30 and is missed.
    /// </summary>
    public static void Ratio(string what, double milliseconds, double reference, double most) => Row(
        what, $"{milliseconds / reference:0.00} × ({milliseconds:0.00} ms against {reference:0.00})", $"{most} ×",
        milliseconds / reference <= most);

    /// <summary>
    /// An even count gives the upper middle value, 3 for 1, 2, 3, 4; an empty sequence throws.
    /// </summary>
    public static double Median(this IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
