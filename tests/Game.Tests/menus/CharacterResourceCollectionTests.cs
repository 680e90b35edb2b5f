/*
 * Exercises the path from a single character resource to the picker cells built from a collection.
 * xUnit creates a new instance for each test, so each one gets its own TestWorld with storage and
 * content, and Dispose tears it down. The picker test wires its parent, template and collection by
 * hand before calling InitCells, while the registry tests read either the packaged content or a
 * broken string.
 */
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Game.Tests.Menus;

/// <summary>Character resources, their collections and registry, and the picker whose cells they make.</summary>
public sealed class CharacterResourceCollectionTests : IDisposable
{
    private readonly TestWorld world = new TestWorld().WithStorage().WithContent();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_resource_s_icon_is_its_sprite_else_its_renderer_s_else_none()
    {
        var renderer = new SceneObject("renderer").AddComponent<SpriteRenderer>();
        renderer.Sprite = Sprite.FromTexture(new Texture("renderer", 4, 4));
        var own = Sprite.FromTexture(new Texture("own", 4, 4));

        Assert.Same(own, new CharacterResource { iconSprite = own, iconRenderer = renderer }.Icon);
        Assert.Same(renderer.Sprite, new CharacterResource { iconRenderer = renderer }.Icon);
        Assert.Null(new CharacterResource { id = "bare" }.Icon);
    }

    /// <summary>
    /// The view is taken while the list is still empty and read after the add, so a copy made by
    /// the getter would fail here.
    /// </summary>
    [Fact]
    public void The_collection_s_view_shows_the_list_as_it_is_now()
    {
        var collection = new CharacterResourceCollection();
        var view = collection.Resources;

        collection.characterResources.Add(new CharacterResource { id = "late" });

        Assert.Equal(["late"], view.Select(resource => resource.Id));
    }

    /// <summary>
    /// InitCells has to clear the cells of an earlier call before it builds new ones. Otherwise the
    /// second call would give a, b, a, b, and switching to an empty collection would leave old
    /// cells behind. An empty collection still counts as initialised.
    /// </summary>
    [Fact]
    public void Initialising_the_cells_twice_leaves_one_cell_per_resource_and_an_empty_collection_none()
    {
        var parent = new SceneObject("cells");
        var picker = new SceneObject("picker").AddComponent<CharacterResourceCollectionController>();
        picker.tParentIcon = parent.Transform;
        picker.characterResourceTemplate = Templates.Register("test/cell", () =>
        {
            var cell = SceneObject.CreateUI("cell");
            cell.AddComponent<CharacterSelectCell>().image = cell.AddComponent<Image>();
            return cell;
        });
        picker.collection = new CharacterResourceCollection { characterResources = [new() { id = "a" }, new() { id = "b" }] };

        picker.InitCells();
        picker.InitCells();

        Assert.Equal(["a", "b"], picker.Cells().Select(cell => cell.characterModel));
        Assert.True(world.Host.Log.Contains("INIT: CharacterResourceCollection"));
        picker.collection = new CharacterResourceCollection();
        picker.InitCells();
        Assert.Empty(picker.Cells());
        Assert.True(picker.isInitialized);
    }

    /// <summary>
    /// The ids are compared as ordered lists, so reordering the packaged characters within a role
    /// breaks this test as surely as adding or removing one.
    /// </summary>
    [Fact]
    public void The_package_registry_gives_each_role_its_characters_with_their_icons()
    {
        var registry = ResourceManager.Instance;

        Assert.Equal(["default-hero"], registry.Heroes.Select(resource => resource.Id));
        Assert.Equal(["default-op", "op-ember", "op-frost", "op-volt"], registry.Opponents.Select(resource => resource.Id));
        Assert.True(registry.HasPartners && registry.IsExisted("op-volt") && registry.IsAssignedResource("default-partner"));
        Assert.False(registry.IsExisted("nobody"));
        Assert.All(registry.allCharacters, resource => Assert.Equal("icon", resource!.Icon?.Name));
    }

    /// <summary>
    /// Malformed JSON does not reach the caller as an exception: FromJson logs an error and returns
    /// a registry whose lists are empty, so they can be read without a null check.
    /// </summary>
    [Fact]
    public void A_registry_that_cannot_be_read_is_empty_and_logged()
    {
        var registry = ResourceManager.FromJson("[not json");

        Assert.Empty(registry.allCharacters);
        Assert.False(registry.HasHeroes);
        Assert.Empty(registry.Heroes);
        Assert.True(world.Host.Log.Contains(LogLevel.Error, "The character registry could not be read"));
    }

    /// <summary>
    /// Hide is the exact reverse of Show: it turns off the panel and the enable list but turns on
    /// the disable list.
    /// </summary>
    [Fact]
    public void The_display_controller_shows_and_hides_its_lists_the_other_way_round()
    {
        var display = new SceneObject("panel").AddComponent<ObjectDisplayController>();
        var shown = new SceneObject("shown");
        var hidden = new SceneObject("hidden");
        display.listObjectsEnable = [shown];
        display.listObjectsDisable = [hidden];

        display.Hide();
        Assert.Equal((false, false, true), (display.SceneObject.ActiveSelf, shown.ActiveSelf, hidden.ActiveSelf));
        display.Show();
        Assert.Equal((true, true, false), (display.SceneObject.ActiveSelf, shown.ActiveSelf, hidden.ActiveSelf));
    }
}
