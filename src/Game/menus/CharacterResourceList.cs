using System.Collections;

namespace Quorvane.Menus;

/// <summary>A read-only walk over a list of character resources, in list order; it copies nothing.</summary>
public sealed class CharacterResourceList(List<CharacterResource> list) : IEnumerable<CharacterResource>
{
    public IEnumerator<CharacterResource> GetEnumerator() => list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
