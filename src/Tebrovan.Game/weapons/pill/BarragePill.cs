namespace Tebrovan.Weapons;

/// <summary>A volley weapon whose ultimate is a barrage: fan after fan of bullets, each in the gaps of the last.</summary>
public abstract class BarragePill : VolleyPill
{
    /// <summary>In degrees.</summary>
    public float m_UltimateConeAngle;

    public int m_UltimateWaveCount;
    public int m_UltimateBulletCountPerWave;

    /// <summary>Replaces whatever the pill is doing; the cooldown starts anew when the barrage ends.</summary>
    protected void PlayBarrage(float duration, Func<Bullet> createBullet)
    {
        InterruptAttack();
        StartRoutine(Barrage(duration, createBullet));
    }

    private IEnumerator<Wait> Barrage(float duration, Func<Bullet> createBullet)
    {
        m_IsPlayingUltimate = true;
        var step = m_UltimateConeAngle / m_UltimateBulletCountPerWave;
        for (var wave = 0; wave < m_UltimateWaveCount; wave++)
        {
            var firstAngle = -m_UltimateConeAngle / 2 + (wave % 2 == 0 ? step : -step) / 4;
            for (var i = 0; i < m_UltimateBulletCountPerWave; i++)
            {
                var bullet = createBullet();
                bullet.SetDirection(Directions.Forward.Turned(firstAngle + i * step));
                Launch(bullet);
            }
            PlayFireSound();
            yield return Wait.Seconds(duration / m_UltimateWaveCount);
        }
        ResetTime();
        m_IsPlayingUltimate = false;
    }
}
