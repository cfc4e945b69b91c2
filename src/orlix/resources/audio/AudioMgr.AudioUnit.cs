namespace Orlix;

public sealed partial class AudioMgr
{
    /// <summary>Loads and plays one clip. A timer, not the source, tells it the end, so it ends on time even if silent.</summary>
    public sealed class AudioUnit : ICacheAble, ICacheType
    {
        private const float TailSeconds = 0.2f;

        private static readonly Dictionary<int, AudioUnit> s_AudioUnitMap = [];
        private static int s_NextID;

        private int m_ID = -1;
        private ResLoader? m_Loader;
        private AudioSource? m_Source;
        private string? m_Name;
        private bool m_IsLoop;
        private AudioClip? m_AudioClip;
        private int m_TimeItemID;
        private bool m_UsedCache = true;
        private bool m_IsCache;
        private Action<int>? m_OnFinishListener;
        private Action<int>? m_OnStopListener;
        private bool m_IsPause;
        private float m_LeftDelayTime = -1;
        private int m_PlayCount;
        private int m_CustomEventID = -1;

        /// <summary>-1 while the unit plays nothing. Ids are never reused.</summary>
        public int id => m_ID;

        public string? audioName => m_Name;

        public int playCount => m_PlayCount;

        public AudioSource? audioSource => m_Source;

        public int customEventID { get => m_CustomEventID; set => m_CustomEventID = value; }

        /// <summary>Whether the unit goes back to the pool when it ends.</summary>
        public bool usedCache { get => m_UsedCache; set => m_UsedCache = value; }

        public bool cacheFlag { get => m_IsCache; set => m_IsCache = value; }

        private AudioSource? audibleSource => m_Source is { Enabled: true } ? m_Source : null;

        /// <summary>Null at the pool's creation limit.</summary>
        public static AudioUnit? Allocate() => ObjectPool<AudioUnit>.S.Allocate();

        public static AudioUnit? GetAudioUnitByID(int id) => s_AudioUnitMap.GetValueOrDefault(id);

        public static float GetAudioClipLength(AudioClip clip) => clip.Length + TailSeconds;

        public void SetOnFinishListener(Action<int>? l) => m_OnFinishListener = l;

        public void SetOnStopListener(Action<int>? l) => m_OnStopListener = l;

        public void SetVolume(float volume) => m_Source?.Volume = volume;

        public void SetPitch(float pitch) => m_Source?.Pitch = pitch;

        /// <summary>
        /// Loads the clip and plays it under a new id. <paramref name="isEnable"/> counts only for a unit's first source.
        /// </summary>
        public void SetAudio(SceneObject root, string? name, bool loop, bool isEnable)
        {
            if (string.IsNullOrEmpty(name) || name == m_Name)
            {
                return;
            }

            if (m_Source is null)
            {
                m_Source = root.Add<AudioSource>();
                m_Source.Enabled = isEnable;
            }

            // The old loader goes only when the new one holds its references, so that a shared bundle stays loaded.
            var previous = m_Loader;
            m_Loader = null;
            CleanResources();

            m_ID = ++s_NextID;
            s_AudioUnitMap.Add(m_ID, this);
            m_Name = name;
            m_IsLoop = loop;
            m_Loader = ResLoader.Allocate("AudioUnit");
            if (!m_Loader.Add2Load(name, OnResLoadFinish))
            {
                Release();
            }

            previous?.Recycle2Cache();
            m_Loader?.LoadAsync();
        }

        /// <summary>Plays the clip once more over itself, and counts its end from now.</summary>
        public void PlayShoot()
        {
            if (m_AudioClip is not null)
            {
                StartEndTimer(m_AudioClip);
                audibleSource?.PlayOnce(m_AudioClip);
            }
        }

        public void Pause()
        {
            if (m_IsPause)
            {
                return;
            }

            var timer = Timer.TimeItem.GetTimeItemByID(m_TimeItemID);
            m_LeftDelayTime = timer is null ? -1 : Math.Max(timer.sortScore - Timer.S.currentUnScaleTime, 0);
            CancelTimer();
            m_IsPause = true;
            audibleSource?.Pause();
        }

        public void Resume()
        {
            if (!m_IsPause)
            {
                return;
            }

            if (m_LeftDelayTime >= 0)
            {
                CancelTimer();
                m_TimeItemID = Timer.S.Post2Really(OnResumeTimeTick, m_LeftDelayTime);
            }

            m_IsPause = false;
            audibleSource?.Play();
        }

        public void Stop() => Release();

        public void OnCacheReset() => CleanResources();

        public void Recycle2Cache()
        {
            if (!m_IsCache && !ObjectPool<AudioUnit>.S.Recycle(this))
            {
                m_Source?.Destroy();
                m_Source = null;
            }
        }

        /// <summary>Enabling a source starts its clip, which a paused unit must not let happen.</summary>
        internal static void SilencePausedUnits()
        {
            foreach (var unit in s_AudioUnitMap.Values.Where(unit => unit.m_IsPause))
            {
                unit.audibleSource?.Pause();
            }
        }

        private void OnResLoadFinish(bool result, IRes res)
        {
            if (result && res.asset is not AudioClip)
            {
                Log.e("Asset Is Invalid AudioClip:{0}", res.name);
            }

            m_AudioClip = res.asset as AudioClip;
            PlayAudioClip();
        }

        private void PlayAudioClip()
        {
            if (m_Source is null || m_AudioClip is null)
            {
                Release();
                return;
            }

            m_Source.Clip = m_AudioClip;
            m_Source.Loop = m_IsLoop;
            if (m_IsPause)
            {
                m_LeftDelayTime = GetAudioClipLength(m_AudioClip);
                return;
            }

            StartEndTimer(m_AudioClip);
            audibleSource?.Play();
        }

        private void StartEndTimer(AudioClip clip)
        {
            CancelTimer();
            m_TimeItemID = Timer.S.Post2Really(OnSoundPlayFinish, GetAudioClipLength(clip), m_IsLoop ? -1 : 1);
        }

        private void CancelTimer()
        {
            if (m_TimeItemID > 0)
            {
                Timer.S?.Cancel(m_TimeItemID);
                m_TimeItemID = -1;
            }
        }

        private void OnSoundPlayFinish(int count)
        {
            var (endedID, endedTimer, eventID) = (m_ID, m_TimeItemID, m_CustomEventID);
            m_PlayCount++;
            m_OnFinishListener?.Invoke(endedID);
            if (eventID > 0)
            {
                EventSystem.S.Send(eventID, this);
            }

            // A listener may have started something new on this unit.
            if (!m_IsLoop && m_ID == endedID && m_TimeItemID == endedTimer)
            {
                Release();
            }
        }

        private void OnResumeTimeTick(int repeatCount)
        {
            if (m_IsLoop)
            {
                StartEndTimer(m_AudioClip!);
            }

            OnSoundPlayFinish(repeatCount);
        }

        private void Release()
        {
            CleanResources();
            if (m_UsedCache)
            {
                Recycle2Cache();
            }
        }

        private void CleanResources()
        {
            var onStop = m_OnStopListener;
            m_OnStopListener = null;
            onStop?.Invoke(m_ID);
            s_AudioUnitMap.Remove(m_ID);

            m_ID = -1;
            m_LeftDelayTime = -1;
            m_PlayCount = 0;
            m_Name = null;
            m_OnFinishListener = null;
            m_IsPause = false;
            m_CustomEventID = -1;
            CancelTimer();

            if (m_Source is not null && m_Source.Clip == m_AudioClip)
            {
                audibleSource?.Stop();
                m_Source.Clip = null;
            }

            SetVolume(1);
            SetPitch(1);
            m_AudioClip = null;
            m_Loader?.Recycle2Cache();
            m_Loader = null;
        }
    }
}
