namespace Tebrovan.Publisher;

/// <summary>What the sandbox shows in place of an advertisement or a page: it covers the game for a few seconds.</summary>
public sealed partial class SandboxPanel : Component
{
    public static readonly Kind Video = new("Sandbox_Video_Title", "Sandbox_Video_Hint", "icons/video");
    public static readonly Kind Advertisement = new("Sandbox_Ad_Title", "Sandbox_Ad_Hint", "icons/flag");
    public static readonly Kind Page = new("Sandbox_Page_Title", "Sandbox_Page_Hint", "icons/info");

    private readonly Action<bool>? _closed;
    private readonly Image _progress;

    protected override void Wake() => Node.SurviveSceneLoads();

    protected override void Start() => StartRoutine(Play());

    private IEnumerator<Wait> Play()
    {
        var seconds = PublisherSettings.Current.m_SandboxAdSeconds;
        yield return Wait.For(Tween.InRealTime(seconds, share => _progress.FillAmount = share));
        Close(watched: true);
    }

    private void Close(bool watched)
    {
        Node.Destroy();
        _closed?.Invoke(watched);
    }

    /// <summary>The words and the picture of one kind of panel.</summary>
    public sealed record Kind(string TitleKey, string HintKey, string Icon);
}
