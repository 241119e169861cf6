namespace Tebrovan.Combat;

/// <summary>The row of spots on the base; a spot's number is its index, and new pills take the lowest that is free.</summary>
public sealed class PlayerSpots : Component
{
    public List<PlayerSpot> m_Spots = [];

    public bool HasPill(string pillKey) => m_Spots.Exists(spot => spot.m_Pill?.m_PillKey == pillKey);

    public List<Pill> GetPills(string pillKey) =>
        [.. m_Spots.Select(spot => spot.m_Pill).OfType<Pill>().Where(pill => pill.m_PillKey == pillKey)];

    /// <summary>The index of the first free spot, or -1.</summary>
    public int GetFirstFreeSpot() => m_Spots.FindIndex(spot => !spot.IsBusy());

    public int GetFreeSpotCount() => m_Spots.Count(spot => !spot.IsBusy());

    public void LockSpot(int index, Pill pill) => SpotAt(index)?.Lock(pill);

    public void UnlockSpot(int index) => SpotAt(index)?.Unlock();

    /// <param name="places">The x and z of each spot.</param>
    [Template("PlayerSpots")]
    private static PlayerSpots Build(Vector2[] places)
    {
        var actor = new Actor().On(DrawLayer.Ground);
        var spots = actor.Attach(new PlayerSpots());
        foreach (var place in places)
        {
            // The handle covers the pill that stands on the spot too, since that is what the player reaches for.
            var handle = Trigger.Box(new Vector3(1.7f, 0.1f, 2.4f), CombatLayers.PillSpot);
            handle.Center = Directions.Forward * 0.6f;
            var plate = actor.Add(new SpriteActor("world/spot").At(place.X, place.Y).Carrying(handle));
            spots.m_Spots.Add(plate.Attach(new PlayerSpot()));
        }
        return spots;
    }

    private PlayerSpot? SpotAt(int index)
    {
        var spot = m_Spots.ElementAtOrDefault(index);
        if (spot is null)
            Log.Error($"[PlayerSpots] There is no spot {index}");
        return spot;
    }
}
