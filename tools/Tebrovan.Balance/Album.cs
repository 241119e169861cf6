namespace Tebrovan.Balance;

/// <summary>Pictures of battles in motion, named by trial, try, battle and second.</summary>
internal sealed class Album(string folder)
{
    private const int SecondsApart = 25;
    private const float Scale = 0.35f;

    private Atlas? _atlas;

    public void Offer(Outing outing, int tryIndex, int second)
    {
        if (second % SecondsApart != 0 || outing.Trial == Trial.Pills)
            return;

        var row = string.Format(outing.Row, SaveManager.Instance.GetBattle() + 1);
        var name =
            $"{outing.Trial}-{string.Concat(row.Where(char.IsLetterOrDigit))}-try{tryIndex + 1:D2}-{second:D3}s.png";
        using var renderer = new Renderer();
        renderer.SavePicture(Path.Combine(folder, name), _atlas ??= new Atlas(Assets.Art, Scale));
    }
}
