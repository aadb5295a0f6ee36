namespace Quorvane;

public static partial class SaveController
{
    /// <summary>Writes a pending save when the application loses focus and before it quits.</summary>
    public sealed class LifecycleCallbackReceiver : Behaviour
    {
        protected override void OnApplicationFocus(bool hasFocus)
        {
            if (!hasFocus) Save(false, true);
        }

        protected override void OnApplicationQuit() => SaveController.OnApplicationQuit();
    }
}
