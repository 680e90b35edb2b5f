/*
 * Covers material colours, the sharing of materials between renderers, colour tweens and the list
 * of renderers to draw. The central rule is that SharedMaterial can be one object on many
 * renderers, while reading Material gives a renderer a copy of its own. Tween tests step the
 * host's clock past the planned end and then read the colour back.
 */
namespace Quorvane.Engine.Tests.Scene3D;

using Quorvane.Engine;

public class MaterialTests
{
    private readonly HeadlessHost host = new();

    private static MeshRenderer MakeRenderer(string name, Material shared)
    {
        var renderer = new SceneObject(name).AddComponent<MeshRenderer>();
        renderer.SharedMaterial = shared;
        return renderer;
    }

    [Fact]
    public void Colour_properties_are_set_read_and_missing_ones_read_clear()
    {
        var material = new Material("Road", Color.Red);

        material.SetColor(Material.TintColorProperty, Color.Gray);

        Assert.True(material.HasProperty("_Color"));
        Assert.True(material.HasProperty("_TintColor"));
        Assert.False(material.HasProperty("_EmissionColor"));
        Assert.Equal(Color.Red, material.GetColor("_Color"));
        Assert.Equal(Color.Clear, material.GetColor("_EmissionColor"));
        // The draw colour is the product of both properties: red (1, 0, 0) times gray at 0.5 gives
        // (0.5, 0, 0).
        Assert.Equal(new Color(0.5f, 0f, 0f), material.DrawColor);
    }

    [Fact]
    public void Changing_a_shared_material_shows_on_every_renderer_but_a_renderers_own_material_is_its_alone()
    {
        var shared = new Material("Tiles");
        var first = MakeRenderer("first", shared);
        var second = MakeRenderer("second", shared);

        shared.Color = Color.Blue;
        // Reading Material splits this renderer off from the shared one. From then on its
        // SharedMaterial returns the private copy too, which is why green is expected there below.
        first.Material.Color = Color.Green;

        Assert.Equal(Color.Blue, second.SharedMaterial.Color);
        Assert.Equal(Color.Green, first.SharedMaterial.Color);
        Assert.Same(first.Material, first.Material);
        Assert.Equal(Color.Blue, shared.Color);
    }

    [Fact]
    public void A_copied_renderer_gets_its_own_material_on_first_use_even_when_its_source_already_had_one()
    {
        var source = MakeRenderer("source", new Material("Platform"));
        source.Material.Color = Color.Yellow;

        // The source already owns a private material at this point; if the copy took that over as
        // its own, the red set next would show on the source.
        var copy = EngineObject.Instantiate(source.SceneObject)!.GetComponent<MeshRenderer>()!;
        copy.Material.Color = Color.Red;

        Assert.Equal(Color.Yellow, source.Material.Color);
        Assert.Equal(Color.Red, copy.Material.Color);
    }

    [Theory]
    [InlineData("_Color")]
    [InlineData("_TintColor")]
    public void A_colour_tween_reaches_its_end_and_a_fade_moves_only_the_alpha(string property)
    {
        var material = new Material("Fade");
        // Starts with alpha 0 so that both the colour tween, which ends at 0.5, and the fade to 1
        // have a visible effect on it.
        material.SetColor(property, new Color(0.2f, 0.4f, 0.6f, 0f));

        material.TweenColor(new Color(1f, 1f, 1f, 0.5f), 0.5, property);
        host.StepSeconds(0.6);
        material.TweenFade(1f, 0.2, property);
        host.StepSeconds(0.3);

        Assert.Equal(new Color(1f, 1f, 1f, 1f), material.GetColor(property));
    }

    [Fact]
    public void Killing_a_materials_tweens_leaves_its_colour_where_it_was()
    {
        var material = new Material("Pulse", Color.Black);
        material.TweenColor(Color.White, 1.0);
        host.StepSeconds(0.5);
        var halfway = material.Color;

        // The material itself is the key for its tweens, and Kill returns how many it ended.
        Assert.Equal(1, Tweens.Kill(material));
        // Runs past the tween's planned end; had it survived, the colour would now be white.
        host.StepSeconds(1.0);

        Assert.Equal(halfway, material.Color);
        Assert.InRange(halfway.R, 0.2f, 0.8f);
    }

    [Fact]
    public void Only_enabled_mesh_renderers_are_listed_for_drawing()
    {
        var shown = MakeRenderer("shown", new Material());
        var hidden = MakeRenderer("hidden", new Material());

        hidden.SceneObject.SetActive(false);

        Assert.Equal(new[] { shown }, MeshRenderer.EnabledRenderers);
    }
}
