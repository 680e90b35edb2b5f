/*
 * Checks how components and objects are found by type, by name and by path, and how inactive
 * objects affect each lookup. Each test builds a small hierarchy and compares the lookups on
 * SceneObject, EngineObject and the host.
 */
namespace Quorvane.Engine.Tests.Objects;

using Quorvane.Engine;

public sealed class SceneObjectTests
{
    private readonly HeadlessHost host = new();

    [Fact]
    public void Component_lookups_follow_the_hierarchy_and_skip_inactive_objects_unless_asked()
    {
        var root = new SceneObject("root");
        var hidden = new SceneObject("hidden", root.Transform);
        // The hidden object is the first child, so a search would meet its probe before the
        // leaf's. Getting the leaf's probe therefore proves that inactive objects are skipped, and
        // asking for inactive ones brings the hidden probe back first.
        hidden.SetActive(false);
        var hiddenProbe = hidden.AddComponent<Probe>();
        var leaf = new SceneObject("leaf", new SceneObject("middle", root.Transform).Transform);
        var leafProbe = leaf.AddComponent<Probe>();

        Assert.Same(leafProbe, root.GetComponentInChildren<Probe>());
        Assert.Same(hiddenProbe, root.GetComponentInChildren<Probe>(includeInactive: true));
        Assert.Equal(new[] { leafProbe }, root.GetComponentsInChildren<Probe>());
        Assert.Equal(new[] { hiddenProbe, leafProbe }, EngineObject.FindObjectsOfType<Probe>(includeInactive: true));
        Assert.Same(leaf.Transform, leaf.GetComponent<Transform>());
    }

    [Fact]
    public void Find_sees_only_active_objects_by_name_or_path()
    {
        var root = new SceneObject("root");
        var panel = new SceneObject("panel", root.Transform);
        new SceneObject("button", panel.Transform);

        Assert.Same(panel, SceneObject.Find("panel"));
        Assert.Equal("button", SceneObject.Find("root/panel/button")?.Name);

        // The button itself stays switched on, but an inactive parent makes it inactive in the
        // hierarchy, so its path stops resolving too. The host's FindObject still reaches it.
        panel.SetActive(false);

        Assert.Null(SceneObject.Find("panel"));
        Assert.Null(SceneObject.Find("root/panel/button"));
        Assert.Equal("button", host.FindObject("root/panel/button")?.Name);
    }

    [Fact]
    public void Lookups_accept_interfaces()
    {
        var obj = new SceneObject("a");
        var button = obj.AddComponent<Button>();

        Assert.Same(button, obj.GetComponent<IPointerClickHandler>());
    }
}
