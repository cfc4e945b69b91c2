namespace Orlix;

public partial class AdHandler
{
    /// <summary>What all units of one network and format share: whether they are paused. Main thread only.</summary>
    public sealed class PlatformAdHandlerState
    {
        private const float PauseSeconds = 35;

        private static readonly Dictionary<string, PlatformAdHandlerState> s_States = [];

        private readonly string m_Key;
        private bool m_IsEnable = true;

        private PlatformAdHandlerState(string key) => m_Key = key;

        public bool isEnable => m_IsEnable;

        public static PlatformAdHandlerState GetAdHandlerState(TDAdConfig config)
        {
            string key = FormattableString.Invariant($"{config.adPlatform}-{config.adType}");
            return s_States.GetValueOrDefault(key) ?? (s_States[key] = new PlatformAdHandlerState(key));
        }

        /// <summary>A pause that is running is not extended.</summary>
        public void Pause()
        {
            if (m_IsEnable)
            {
                m_IsEnable = false;
                Timer.S.Post2Really(OnResumeTick, PauseSeconds);
            }
        }

        public override string ToString() => m_Key;

        private void OnResumeTick(int count) => m_IsEnable = true;
    }
}
