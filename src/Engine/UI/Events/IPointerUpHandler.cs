/*
 * Takes the release, even a canceled one, preferably where the press went.
 */
namespace Quorvane.Engine;

public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
