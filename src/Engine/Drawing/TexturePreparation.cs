namespace Quorvane.Engine;

/// <summary>
/// Textures a scene asks the host to make ready before they are first drawn: while a loading overlay is up, the
/// pictures of pooled and hidden objects are decoded and uploaded, so their first showing in play is not a long
/// frame, and the fonts of their texts are baked. A host without a GPU ignores the requests.
/// </summary>
public static class TexturePreparation
{
    /// <summary>The sprite's picture is to be ready by the end of this frame.</summary>
    public static void Prepare(Sprite? sprite)
    {
        if (sprite is not null)
            Prepare(sprite.Texture);
    }

    public static void Prepare(Texture texture)
    {
        if (texture.HostHandle is null && EngineContext.CurrentOrNone is { PreparedTextures: { } waiting })
            waiting.Add(texture);
    }

    /// <summary>Every picture and font the object and its children draw, hidden ones included.</summary>
    public static void Prepare(SceneObject root)
    {
        if (EngineContext.CurrentOrNone is { PreparedTexts: { } texts })
            texts.AddRange(root.GetComponentsInChildren<Text>(includeInactive: true));
        foreach (var renderer in root.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
            Prepare(renderer.Sprite);
        foreach (var image in root.GetComponentsInChildren<Image>(includeInactive: true))
            Prepare(image.Sprite);
    }

    public static void Prepare(IEnumerable<Sprite?> sprites)
    {
        foreach (var sprite in sprites)
            Prepare(sprite);
    }
}
