namespace Quorvane;

/// <summary>A full-screen panel that covers a transition: shown, hidden, switched on and off.</summary>
public interface IOverlayPanel
{
    void Init();
    void Clear();
    void Show(float duration, SimpleCallback? onCompleted);
    void Hide(float duration, SimpleCallback? onCompleted);
    void SetState(bool state);
    void SetLoadingState(bool state);
}
