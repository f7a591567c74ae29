/*
 * Feeds batches of presses and releases to ClickEchoes, whose answers depend on earlier calls, and
 * compares what it admits.
 */
namespace Bellwick.Desktop.Tests;

public class ClickTests
{
    /// <summary>Each batch of the window's events is a string of presses (v) and releases (^).</summary>
    [Theory]
    [InlineData("v^", "v^")]
    [InlineData("v^v^", "v^")]
    [InlineData("v^v|^", "v^")]
    [InlineData("v^v^|v^", "v^v^")]
    [InlineData("v|^v^|v^", "v^v^")]
    [InlineData("v|^|v|^", "v^v^")]
    [InlineData("^v^|v", "^v")]
    public void A_quick_click_reported_twice_in_one_batch_is_passed_on_once(string batches, string passed)
    {
        var echoes = new ClickEchoes();
        var admitted = "";
        foreach (var batch in batches.Split('|'))
        {
            // In "v^v|^" the second press is an echo, so its release is dropped too, though it
            // comes a batch later.
            echoes.BeginBatch();
            admitted += string.Concat(batch.Where(change => echoes.Admits(change == 'v')));
        }

        Assert.Equal(passed, admitted);
    }
}
