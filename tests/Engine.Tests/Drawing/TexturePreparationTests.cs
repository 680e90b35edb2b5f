/*
 * Checks that TexturePreparation.Prepare walks a tree of scene objects, inactive ones included,
 * and queues what a drawing host should load early. Queuing happens only after the context was
 * told to watch; the host then empties the queues with the Take methods. Each test therefore calls
 * watch, prepare and take in that order, or leaves out the watch to show that nothing piles up.
 */
namespace Quorvane.Engine.Tests.Drawing;

using Quorvane.Engine;

public class TexturePreparationTests
{
    [Fact]
    public void A_drawing_host_is_handed_the_pictures_of_hidden_children_once_each_and_only_those_not_loaded()
    {
        var host = new HeadlessHost();
        host.Context.WatchPreparedTextures();
        var root = new SceneObject("pool");
        var hidden = new SceneObject("box");
        hidden.Transform.SetParent(root.Transform, false);
        hidden.SetActive(false);
        var picture = new Texture("box", 4, 4);
        hidden.AddComponent<SpriteRenderer>().Sprite = Sprite.FromTexture(picture);
        // A texture with a HostHandle counts as loaded, so Prepare must leave it out although its
        // object is active.
        var loaded = new Texture("loaded", 4, 4) { HostHandle = "uploaded" };
        root.AddComponent<SpriteRenderer>().Sprite = Sprite.FromTexture(loaded);

        TexturePreparation.Prepare(root);
        var taken = new List<Texture>();
        host.Context.TakePreparedTextures(taken);
        // A second take into a new list shows that the first one emptied the queue.
        var again = new List<Texture>();
        host.Context.TakePreparedTextures(again);

        Assert.Equal([picture], taken);
        Assert.Empty(again);
    }

    [Fact]
    public void A_drawing_host_is_handed_the_texts_of_hidden_children_so_their_fonts_are_baked_before_they_show()
    {
        var host = new HeadlessHost();
        // The same watch call turns on the queue of texts as well as that of textures.
        host.Context.WatchPreparedTextures();
        var panel = new SceneObject("panel");
        var label = new SceneObject("label");
        label.Transform.SetParent(panel.Transform, false);
        label.SetActive(false);
        var text = label.AddComponent<Text>();

        TexturePreparation.Prepare(panel);
        var taken = new List<Text>();
        host.Context.TakePreparedTexts(taken);
        var again = new List<Text>();
        host.Context.TakePreparedTexts(again);

        Assert.Equal([text], taken);
        Assert.Empty(again);
    }

    [Fact]
    public void Without_a_drawing_host_nothing_is_kept()
    {
        var host = new HeadlessHost();
        var root = new SceneObject("pool");
        root.AddComponent<SpriteRenderer>().Sprite = Sprite.FromTexture(new Texture("box", 4, 4));

        // No watch was started, so this call must not hold on to the texture; nobody would ever
        // take it.
        TexturePreparation.Prepare(root);
        var taken = new List<Texture>();
        host.Context.TakePreparedTextures(taken);

        Assert.Empty(taken);
    }
}
