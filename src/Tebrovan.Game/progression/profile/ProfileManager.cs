namespace Tebrovan.Progression;

/// <summary>Keeps the player's pseudonym, avatar and frame.</summary>
public sealed partial class ProfileManager : SingletonMB<ProfileManager>
{
    public void OnProfileButton() { }
}
