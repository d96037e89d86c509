/*
 * Exercises copying and destroying scene objects, the prefab loader that finds templates by id,
 * and the cache for resource assets. RegisterMarker supplies the one template that the copying and
 * loader tests share, and each of them calls it before its first lookup. Failures come back as
 * null, and the messages they should log are announced through stage.Expect before the call.
 */
using Quillmark.Util;

namespace Quillmark.Tests;

public class ObjectHelperTests
{
    [Fact]
    public void A_copy_takes_the_given_pose_under_its_parent_not_the_templates() => Installation.RunOnce(stage =>
    {
        RegisterMarker();
        var parent = Node.Object("Parent").At(10, 0).Scaled(3).Turned(90).Spawn().Transform;

        // Template, parent and request all differ in pose, so a value leaking in from the template
        // (5, 5, scale 2, 30 degrees) or from the parent would show in the local pose.
        var copy = ObjectUtil.LoadAndInstantiate<Marker>("Things/Marker_7", parent, new Vector3(1, 2, 0))!;
        ObjectUtil.ChangeLayerWithAllChilds(parent.SceneObject, 9);

        Assert.Same(parent, copy.Transform.Parent);
        Assert.Equal(
            (new Vector3(1, 2, 0), Vector3.One, Quaternion.Identity),
            (copy.Transform.LocalPosition, copy.Transform.LocalScale, copy.Transform.LocalRotation));
        Assert.Equal(9, copy.Transform.GetChild(0).SceneObject.Layer);

        ObjectUtil.SafeDestroy(copy);
        stage.Frames();
        // The second call gets a component already destroyed a frame ago and must simply do
        // nothing.
        ObjectUtil.SafeDestroy(copy);
        Assert.Equal(0, parent.ChildCount);
    });

    [Fact]
    public void What_cannot_be_copied_is_null_and_only_an_empty_path_is_so_in_silence() => Installation.RunOnce(stage =>
    {
        var parent = new SceneObject("Parent").Transform;
        Assert.Null(ObjectUtil.LoadAndInstantiate<Marker>("Nowhere", parent));
        stage.Frames();

        stage.Expect("프리팹을 찾을 수 없습니다");
        stage.Expect("오브젝트 생성에 실패했습니다. type: Marker");
        stage.Expect("해당 컴포넌트를 찾을 수 없습니다. type: Marker");
        Assert.Null(ObjectUtil.Instantiate((Marker?)null, parent));
        // Bare has no Marker, so the result is null, yet its copy is what the child count of 1
        // below finds under the parent.
        Assert.Null(ObjectUtil.Instantiate<Marker>(Node.Object("Bare").SceneObject, parent));
        Assert.Equal(1, parent.ChildCount);
    });

    [Fact]
    public void The_loader_finds_a_template_by_id_and_keeps_it_until_cleared() => Installation.RunOnce(stage =>
    {
        RegisterMarker();
        var loader = PrefabLoader.Instance;
        stage.Expect("매개변수가 정상적이지 않습니다");
        stage.Expect("pathFormat 이 지정되지 않은");
        // One type against two paths is rejected as a whole, so Marker has no path format yet and
        // the lookup below logs the second message.
        loader.AddResourcePathes([typeof(Marker)], ["Things/Marker_{0}", "extra"]);
        Assert.Null(loader.GetPrefab<Marker>(7));

        loader.AddResourcePathes([typeof(Marker)], ["Things/Marker_{0}"]);
        Assert.True(ObjectUtil.LoadAndInstantiate<Marker>(7, null)!.IsLive);

        // A new format does not displace the template already held for id 7. Only after
        // ClearAllPrefabs is the path Moved/7 tried, and it fails.
        loader.AddResourcePathes([typeof(Marker)], ["Moved/{0}"]);
        Assert.NotNull(loader.GetPrefab<Marker>(7));
        loader.ClearAllPrefabs<Marker>();
        stage.Expect("type: Marker,  path: Moved/7");
        Assert.Null(loader.GetPrefab<Marker>(7));
    });

    [Fact]
    public void An_asset_is_cached_under_the_path_as_asked_and_unloaded_with_its_entry() => Installation.RunOnce(stage =>
    {
        stage.Expect("Get : Quillmark/Nothing는 존재하지 않는");
        stage.Expect("Get : 가 Empty");
        var cache = new CachedAsset<TextAsset>("Quillmark");
        // The missing and the empty name are each logged without stopping the batch, and the
        // missing one leaves no entry behind.
        cache.Caching(["BuildSetting", "Nothing", ""]);
        var asset = cache.Get("BuildSetting");

        // The bare name and the path written out with a leading slash lead to the same asset.
        Assert.Same(asset, cache.Get("/Quillmark/BuildSetting"));
        Assert.Equal((true, false, false), (cache.IsCached("BuildSetting"), cache.IsCached("Nothing"), cache.Remove("Nothing")));
        cache.Clear();
        Assert.False(cache.IsCached("BuildSetting"));
        // A different instance shows that Clear unloaded the asset; had it only dropped the entry,
        // the same object could return.
        Assert.NotSame(asset, cache.Get("BuildSetting"));
    });

    /// <summary>
    /// The child is there so that the layer change can be checked below the top object.
    /// </summary>
    private static void RegisterMarker() => Templates.Register(
        "Things/Marker_7", () => Node.Object("Marker", Node.Object("Child")).At(5, 5).Scaled(2).Turned(30).With<Marker>());

    private sealed class Marker : Component;
}
