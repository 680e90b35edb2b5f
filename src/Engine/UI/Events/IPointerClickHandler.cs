/*
 * Takes a click when press and release find this same handler.
 */
namespace Quorvane.Engine;

public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
