/*
 * Checks how LaunchProfile carries the runtime's recording from one launch to the next: Seal makes
 * a kept file from what the runtime wrote, and Unseal gives it back only if it is whole. The tests
 * write the runtime's file into a temporary folder, seal it, alter one of the two files and look
 * at what is left on disk. xUnit makes a new instance for each case, so cases share no folder, and
 * Dispose deletes it.
 */
namespace Bellwick.Desktop.Tests;

public sealed class LaunchProfileTests : IDisposable
{
    static readonly byte[] Recorded = [.. Enumerable.Range(0, 3000).Select(index => (byte)(index * 7))];

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("bellwick-");

    public void Dispose() => folder.Delete(recursive: true);

    string Kept => Path.Combine(folder.FullName, LaunchProfile.FileName);

    string ForRuntime => Path.Combine(folder.FullName, LaunchProfile.RuntimeName);

    [Fact]
    public void What_the_runtime_recorded_is_handed_back_to_it_at_the_next_launch_as_it_was()
    {
        File.WriteAllBytes(ForRuntime, Recorded);
        LaunchProfile.Seal(folder.FullName);
        // Other bytes take the recording's place, so the comparison below holds only if Unseal
        // really writes the file again.
        File.WriteAllBytes(ForRuntime, [1, 2, 3]);

        LaunchProfile.Unseal(folder.FullName);

        Assert.Equal(Recorded, File.ReadAllBytes(ForRuntime));
        Assert.Equal([LaunchProfile.FileName, LaunchProfile.RuntimeName], folder.GetFiles().Select(file => file.Name).Order());
    }

    [Theory]
    [InlineData("one byte changed")]
    [InlineData("cut short")]
    [InlineData("the checksum alone")]
    [InlineData("empty")]
    [InlineData("missing")]
    public void A_damaged_or_missing_profile_is_not_handed_to_the_runtime(string damage)
    {
        File.WriteAllBytes(ForRuntime, Recorded);
        LaunchProfile.Seal(folder.FullName);
        var bytes = File.ReadAllBytes(Kept);
        switch (damage)
        {
            case "one byte changed":
                bytes[1234] ^= 0x10;
                File.WriteAllBytes(Kept, bytes);
                break;
            case "cut short":
                File.WriteAllBytes(Kept, bytes[..2000]);
                break;
            case "the checksum alone":
                File.WriteAllBytes(Kept, bytes[^8..]);
                break;
            case "empty":
                File.WriteAllBytes(Kept, []);
                break;
            default:
                File.Delete(Kept);
                break;
        }

        // The recording was written before Seal ran, so one of the two calls must also remove it;
        // declining to write it anew is not enough.
        LaunchProfile.Unseal(folder.FullName);

        Assert.False(File.Exists(ForRuntime));
    }

    [Fact]
    public void Without_a_recording_the_kept_profile_stays_as_it_was()
    {
        File.WriteAllBytes(ForRuntime, Recorded);
        LaunchProfile.Seal(folder.FullName);
        var kept = File.ReadAllBytes(Kept);
        File.Delete(ForRuntime);

        LaunchProfile.Seal(folder.FullName);

        Assert.Equal(kept, File.ReadAllBytes(Kept));
    }
}
