/*
 * Copies are made inactive and wait in a queue; GetItem takes the front one and switches it on,
 * and ReturnItem puts it at the back for reuse. An object in use is not in the queue, so its user
 * has to hand it back.
 */
using Quorvane.Engine;

namespace Quorvane.Modes.Zibbet;

/// <summary>A queue of inactive copies of one template, made under the pool's own object.</summary>
public class Pool : Component
{
    public int startAmount = 1;
    public Template? template;

    [NonSerialized] private readonly Queue<SceneObject> items = new();

    public int Count => items.Count;

    /// <summary>The next object, made first when the queue is empty; activated.</summary>
    public SceneObject GetItem
    {
        get
        {
            // Needs a template when nothing is waiting: without one AddItems adds nothing and
            // Dequeue throws.
            if (items.Count == 0)
                AddItems(1);
            var item = items.Dequeue();
            item.SetActive(true);
            return item;
        }
    }

    public void ReturnItem(SceneObject item, bool active)
    {
        item.SetActive(active);
        ReturnItem(item);
    }

    public void ReturnItem(SceneObject item)
    {
        if (template is not null)
            item.Name = TemplateName;
        item.GetComponent<Animator>()?.ResetTrigger("Perfect");
        items.Enqueue(item);
    }

    public void AddItems(int count)
    {
        if (template is null)
            return;
        for (var i = 0; i < count; i++)
        {
            var item = template.Instantiate(Transform);
            item.SetActive(false);
            item.Name = TemplateName;
            items.Enqueue(item);
        }
    }

    protected override void Start()
    {
        // Tops up to startAmount: with 5 wanted and 2 already queued it makes 3.
        if (startAmount >= 1)
            AddItems(startAmount - items.Count);
    }

    private string TemplateName => template!.Path;
}
