using System.Collections;
using Quorvane.Catalogue;

namespace Quorvane.Play;

public partial class GameController
{
    /// <summary>
    /// The loading routine, stepped here so that a throw anywhere in it (nested routines included) ends as a failed
    /// load: the player is told and taken back, never left in a half-built scene.
    /// </summary>
    private IEnumerator GuardedLoadRoutine(Song song)
    {
        var steps = new Stack<IEnumerator>();
        steps.Push(LoadGameRoutine(song));
        while (steps.Count > 0)
        {
            bool moved;
            try
            {
                moved = steps.Peek().MoveNext();
            }
            catch (Exception exception)
            {
                OnSongLoadFailed(exception.ToString());
                yield break;
            }
            if (!moved)
                steps.Pop();
            else if (steps.Peek().Current is IEnumerator nested)
                steps.Push(nested);
            else
                yield return steps.Peek().Current;
        }
    }
}
