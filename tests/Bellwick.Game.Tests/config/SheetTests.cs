/*
 * Checks the reading of CSV text, the loading of the level sheet over HTTP and the address built
 * for it. The first test parses text directly. The others put Settings in place before the load
 * starts, then run the game until the returned task ends, which it must do without an exception
 * even when nothing arrives.
 */
namespace Bellwick.Game.Tests;

public class SheetTests
{
    /// <summary>
    /// An empty line gives a row with the first column alone, cells beyond the header are dropped,
    /// the first of two equal headings wins, and a row whose quote is never closed is left out.
    /// </summary>
    [Theory]
    [InlineData("a,b\n1,\"x,\ny\"", "a=1 b=x,\ny")]
    [InlineData("a,b\r\n\"say \"\"hi\"\" now\", 2\r\n", "a=say \"hi\" now b= 2|a=")]
    [InlineData("a,b\n\"say \"\"hi\"\"\",2,3", "a=say \"hi b=2")]
    [InlineData("a,a\n\n1,2", "a=|a=1")]
    [InlineData("a\n1\n\"never closed", "a=1")]
    public void Quotes_spare_cells_and_empty_lines_follow_the_readers_own_rules(string text, string rows) => Assert.Equal(
        rows.Split('|'),
        CSVOnlineReader.ReadNew(text).Select(row => string.Join(' ', row.Select(cell => $"{cell.Key}={cell.Value}"))));

    [Theory]
    [InlineData("drip", true)]
    [InlineData("missing", false)]
    [InlineData("broken", false)]
    [InlineData("cut", false)]
    [InlineData("stall", false)]
    public void The_level_sheet_comes_from_a_real_server_or_is_a_logged_failure(string sheet, bool arrives)
    {
        var csv = "Boom,CageLevel,Sleep Level,Egg Level,LockStandLevel\r\n1,2,3,4,5\r\n3,x,5,6,7"u8.ToArray();
        using var server = BadServer.Of(csv, "/spreadsheets/d/{0}/export");
        using var game = new HeadlessGame();
        server.Connect(game.Platform);
        Statics.Set(new Settings { SheetServiceUrl = server.Url });
        var tool = new GetTypeLevel { sheetID = 7 };

        var load = tool.LoadData(sheet);
        game.RunUntil(() => load.IsCompletedSuccessfully);

        Assert.Equal([$"/spreadsheets/d/{sheet}/export?format=csv&id={sheet}&gid=7"], server.Requests);
        // The x is not a number: from that cell on the row is zero, though 5, 6 and 7 could be
        // read.
        Assert.Equal(arrives ? [new(1, 2, 3, 4, 5), new(3, 0, 0, 0, 0)] : [], tool.lsScanLevels);
        Assert.Equal(arrives ? [3, 0] : [], tool.lsLevelType.sleepLevel);
        Assert.Equal(arrives ? 0 : 1, game.Platform.Messages(LogLevel.Error).Count);
    }

    /// <summary>
    /// Percent-encoding leaves dots as they are, so an id of .. would climb a folder in the
    /// address; it is refused with no request.
    /// </summary>
    [Theory]
    [InlineData("https://sheets.test", "../x?y&gid=1#", "..%2Fx%3Fy%26gid%3D1%23")]
    [InlineData("https://sheets.test", "..", null)]
    [InlineData(null, "sheet", null)]
    public void A_sheet_id_cannot_change_the_address(string? service, string sheet, string? escaped)
    {
        using var game = new HeadlessGame();
        Statics.Set(new Settings { SheetServiceUrl = service });

        var read = CSVOnlineReader.ReadGSheet(sheet, 7);
        game.RunUntil(() => read.IsCompletedSuccessfully);

        Assert.Equal(
            escaped is null ? [] : [$"{service}/spreadsheets/d/{escaped}/export?format=csv&id={escaped}&gid=7"],
            game.Platform.Web.Requests);
    }
}
