namespace Tebrovan.Foundation;

/// <summary>Plays the effects and the music of one table of sounds, and keeps the two settings that mute them.</summary>
public sealed class SoundManager : SingletonMB<SoundManager>
{
    public float m_MinSFXDelay;
    public List<Sound> m_Sounds = [];

    /// <summary>Real seconds after an effect during which every other is dropped.</summary>
    public float m_SFXDelay;

    private readonly AudioChannel m_MusicSource = new();
    private readonly AudioChannel m_SFXSource = new();
    private readonly Dictionary<string, Sound> m_SoundDic = [];
    private double m_LastSFXTime;

    public SoundManager() => new Node(nameof(SoundManager)).Carrying(this, m_MusicSource, m_SFXSource);

    /// <summary>Plays an effect once; an unknown key plays nothing.</summary>
    public void PlaySFX(string? _Key, float _VolumeScale = 1)
    {
        if (_Key is null || !m_SoundDic.TryGetValue(_Key, out var sound) || Time.Real - m_LastSFXTime < m_SFXDelay)
            return;

        m_LastSFXTime = Time.Real;
        m_SFXSource.PlayOnce(sound.m_SoundSource, sound.m_Volume * _VolumeScale);
    }

    /// <summary>Replaces the music, from its beginning even if it is the same.</summary>
    public void PlayMusicLoop(string _Key)
    {
        if (m_SoundDic.TryGetValue(_Key, out var sound))
            m_MusicSource.PlayLoop(sound.m_SoundSource, sound.m_Volume);
    }

    public void StopMusicLoop() => m_MusicSource.StopLoop();

    public void EnableSoundMusic(bool _Enabled)
    {
        m_MusicSource.Muted = !_Enabled;
        SaveManager.Instance.SetSoundMusicEnabled(_Enabled);
        SaveManager.Instance.ForceSave();
    }

    public void EnableSoundSFX(bool _Enabled)
    {
        m_SFXSource.Muted = !_Enabled;
        SaveManager.Instance.SetSoundSFXEnabled(_Enabled);
        SaveManager.Instance.ForceSave();
    }

    protected override void Wake()
    {
        EnableSoundMusic(SaveManager.Instance.IsSoundMusicEnabled());
        EnableSoundSFX(SaveManager.Instance.IsSoundSFXEnabled());
        foreach (var sound in m_Sounds)
        {
            if (!m_SoundDic.TryAdd(sound.m_SoundKey, sound))
            {
                Log.Error($"[SoundManager] The table has two rows for {sound.m_SoundKey}");
                return;
            }
        }
    }

    /// <summary>One row of the table; the volume runs from 0 to 1.</summary>
    public sealed class Sound
    {
        public required string m_SoundKey;
        public required float m_Volume;
        public required AudioClip m_SoundSource;
    }
}
