/*
 * Checks that SampleCache renders a clip afresh when it has no usable stored copy, and otherwise
 * reads the stored one. Load builds a new cache and clip on each call, so samples can pass between
 * calls through the folder alone, and the renders counter shows which way they came.
 */
namespace Ashveil.Tests;

public sealed class SampleCacheTests : IDisposable
{
    private static readonly short[] Samples = [1, -2, 300, -400];

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;
    private int renders;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_clip_is_made_again_only_when_its_recipe_changes_or_its_file_is_damaged()
    {
        Load(folder, "first");
        Load(folder, "first");
        Assert.Equal(1, renders);

        Load(folder, "second");
        Assert.Equal(2, renders);

        // Assert.Single also proves that the second recipe's file took the place of the first's.
        File.WriteAllBytes(Assert.Single(Directory.GetFiles(folder)), [1, 2, 3]);
        Load(folder, "second");
        Assert.Equal(3, renders);
    }

    [Fact]
    public void A_folder_that_cannot_be_made_still_gives_the_samples()
    {
        var blocked = Path.Combine(folder, "file");
        File.WriteAllText(blocked, "");
        Load(blocked, "first");
    }

    private void Load(string cacheFolder, string fingerprint)
    {
        var clip = new SoundClip(fingerprint, Render) { Name = "Jump" };
        Assert.Equal(Samples, new SampleCache(cacheFolder).Load(clip));
    }

    private short[] Render()
    {
        renders++;
        return Samples;
    }
}
