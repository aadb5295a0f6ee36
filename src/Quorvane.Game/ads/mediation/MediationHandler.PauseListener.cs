namespace Quorvane;

public sealed partial class MediationHandler
{
    /// <summary>Passes the application's pause and resume to the SDK.</summary>
    public sealed class PauseListener : Behaviour
    {
        private MediationHandler? handler;

        public void Link(MediationHandler mediationHandler) => handler = mediationHandler;

        protected override void OnApplicationPause(bool pauseStatus) => handler?.sdk?.OnApplicationPause(pauseStatus);
    }
}
