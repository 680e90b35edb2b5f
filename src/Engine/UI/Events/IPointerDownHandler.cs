/*
 * Takes the press as the nearest active handler from the hit graphic upward.
 */
namespace Quorvane.Engine;

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}
