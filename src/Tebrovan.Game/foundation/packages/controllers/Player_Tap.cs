namespace CustomPackages;

/// <summary>Moves its actor to each tap.</summary>
public sealed class Player_Tap : Component, ITapController
{
    public void OnTap(Vector3 _Pos) => Position = _Pos;
}
