/*
 * Tests three unrelated tools: a scene load that clears out existing objects, a benchmark timer,
 * and a helper that copies alternative icon folders. The benchmark reads time that the test
 * advances by hand, which makes its logged figures exact. The icon test writes real files under
 * the helper's root folder and therefore cleans up after itself.
 */
using Quillmark.Core;
using Quillmark.Util.AppleIconGeneratorV2;
using Whirlbug.Platform;

namespace Quillmark.Util.Tests;

public class ToolTests
{
    [Fact]
    public void A_complete_load_spares_only_the_application_object() => Installation.RunOnce(stage =>
    {
        Scenes.Register("Fresh", 1, () => [Node.Object("Newcomer")]);
        ((LocalConsent)Consent.Service).Record(true);
        new SceneObject("App").Add<App>().Enabled = false;
        // Persisting spares an object from an ordinary load, so its absence below shows that the
        // complete load removes it too.
        new SceneObject("Keeper").Persist();

        SceneUtil.LoadSceneCompletely("Fresh");
        stage.Frames();

        Assert.Equal([("App", true), ("Newcomer", true)], Scenes.Roots.Select(root => (root.Name, root.IsActive)));
    });

    [Fact]
    public void A_benchmark_logs_the_time_of_all_its_repetitions() => Installation.RunOnce(stage =>
    {
        var start = BenchmarkUtil.GetStamp();
        stage.Expect("[BenchmarkUtil] sum : 6 ms, 60000 ticks, 4 times, isHighResolution");
        stage.Expect("[BenchmarkUtil] whole : 6 ms, 60000 ticks, isHighResolution");
        stage.Expect("[BenchmarkUtil] none : job is null");

        // The job receives 0, 1, 2 and 3, so the clock moves 6 ms in all, or 60000 ticks of 100
        // ns. Nothing else advances it, so the whole span is 6 ms too.
        BenchmarkUtil.Check("sum", 4, i => stage.Time.Advance(TimeSpan.FromMilliseconds(i)));
        BenchmarkUtil.Check("none", 1, (Action?)null);

        Assert.Equal(BenchmarkUtil.GetStamp(), BenchmarkUtil.CheckStamp("whole", start));
    });

    [Fact]
    public void The_configured_icon_folders_are_named_and_copied() => Installation.RunOnce(stage =>
    {
        Assert.False(AppleMultipleIconsHelper.UseMultipleIcons);
        var root = Directory.CreateDirectory(AppleMultipleIconsHelper.RootFolder);
        try
        {
            // The list mixes line endings, has a blank line and names a folder that is not there.
            // Lost still appears among the names, and copying passes over it.
            AtomicFile.Write(AppleMultipleIconsHelper.ConfigFilePath, "Gold.appiconset\r\n\nLost.appiconset\n"u8);
            AtomicFile.Write($"{root.FullName}/Gold.appiconset/icon.png", [7]);

            AppleMultipleIconsHelper.CopyAssetsToXCode(DataFolder.Root);

            Assert.Equal(("Gold Lost AppIcon", true), (AppleMultipleIconsHelper.AssetNames, AppleMultipleIconsHelper.UseMultipleIcons));
            Assert.Equal([7], File.ReadAllBytes($"{DataFolder.Root}/Gold.appiconset/icon.png"));
        }
        finally
        {
            // Runs even when an assertion fails, so no icon folder is left in the helper's root.
            root.Delete(recursive: true);
        }
    });
}
