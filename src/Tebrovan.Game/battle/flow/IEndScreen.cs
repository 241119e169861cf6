namespace Tebrovan.Battle;

/// <summary>The screen, of success or of failure, that lists what a battle paid.</summary>
public interface IEndScreen
{
    void RegisterReward(Sprite? icon, int amount);

    void Clear();

    void Show();
}
