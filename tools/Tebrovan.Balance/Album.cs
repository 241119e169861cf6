namespace Tebrovan.Balance;

/// <summary>Pictures of battles in motion, named by trial, try, battle and second, and of each try at its most crowded.</summary>
internal sealed class Album(string folder)
{
    private const int SecondsApart = 25;
    private const float Scale = 0.35f;

    private Atlas? _atlas;

    /// <param name="isPeak">Whether the field is more crowded than it has been in this try; the picture of the peak is replaced until the try ends.</param>
    public void Offer(Outing outing, int tryIndex, int second, bool isPeak)
    {
        if (outing.Trial == Trial.Pills)
            return;

        var row = string.Format(outing.Row, SaveManager.Instance.GetBattle() + 1);
        var name = $"{outing.Trial}-{string.Concat(row.Where(char.IsLetterOrDigit))}-try{tryIndex + 1:D2}";
        if (second % SecondsApart == 0)
            Save($"{name}-{second:D3}s.png");
        if (isPeak)
            Save($"{name}-peak.png");
    }

    private void Save(string name)
    {
        using var renderer = new Renderer();
        renderer.SavePicture(Path.Combine(folder, name), _atlas ??= new Atlas(Assets.Art, Scale));
    }
}
