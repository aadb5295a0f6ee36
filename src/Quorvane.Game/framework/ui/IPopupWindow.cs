/*
 * Lets callers ask a popup window whether it is open.
 */
namespace Quorvane;

public interface IPopupWindow
{
    bool IsOpened { get; }
}
