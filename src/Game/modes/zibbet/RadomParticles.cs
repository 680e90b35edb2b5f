using Quorvane.Engine;

namespace Quorvane.Modes.Zibbet;

/// <summary>Shows one of its objects, picked at random, when created.</summary>
public class RadomParticles : Component
{
    public List<SceneObject> gos = new();

    protected override void Start()
    {
        if (gos.Count == 0)
            return;
        var shown = Random.Shared.Next(gos.Count);
        for (var i = 0; i < gos.Count; i++)
            gos[i].SetActive(i == shown);
    }
}
