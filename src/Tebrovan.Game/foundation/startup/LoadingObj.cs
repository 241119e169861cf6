/*
 * Shows a loading screen that outlives scene loads and then removes itself. Wake admits one
 * instance and listens for scene changes, and Start runs CheckLoading, which first fills the bar
 * over loadTime and then waits for the flag that OnActiveSceneChanged raises. Both must be over
 * before the screen goes, so a fast load still shows the whole filling, and a slow one holds the
 * bar just short of full.
 */
using Tebrovan.Scenes;
using static System.FormattableString;

namespace Tebrovan.Foundation;

/// <summary>The loading screen: it fills its bar, and goes once the "Game" scene stands behind it.</summary>
public sealed partial class LoadingObj : Component
{
    public const string TemplateName = "LoadingCanvas";

    /// <summary>The bar starts this full, and stays this short of full until the game is there.</summary>
    private const float Margin = 0.01f;

    /// <summary>Seconds of game time that the bar takes to fill.</summary>
    public float loadTime = 2;

    private readonly Element m_Loading;
    private readonly Image ShardFill;
    private readonly Label ShardAmount;
    private bool isFinish;

    static LoadingObj() => Statics.OnReset(() => Instance = null);

    public static LoadingObj? Instance { get; private set; }

    protected override void Wake()
    {
        // A duplicate leaves before it subscribes or replaces Instance.
        if (Instance.Exists())
        {
            Node.Destroy();
            return;
        }

        Instance = this;
        Node.SurviveSceneLoads();
        SceneLoader.ActiveSceneChanged += OnActiveSceneChanged;
        Log.Warning(" LoadingObj .Awake...");
    }

    protected override void Start() => StartRoutine(CheckLoading());

    protected override void OnDestroyed()
    {
        Log.Warning("nomvaraobj is destroy");
        // The event belongs to SceneLoader and would otherwise keep calling, and holding on to, a
        // destroyed screen.
        SceneLoader.ActiveSceneChanged -= OnActiveSceneChanged;
    }

    [Template(TemplateName)]
    private static LoadingObj Build() => new();

    private void OnActiveSceneChanged(string previous, string next)
    {
        // The flag is only ever raised, so the scene may arrive while the bar still fills, and a
        // later scene change does not undo it.
        isFinish |= next == GameScene.Name;
        Log.Warning($"SceneManager_activeSceneChanged {previous} ::: {next}");
    }

    private IEnumerator<Wait> CheckLoading()
    {
        var progress = 0f;
        for (var elapsedTime = 0f; elapsedTime < loadTime; )
        {
            elapsedTime += Time.Delta;
            // With a loadTime of 2, one second gives 0.99 * 0.5 + 0.01 = 0.505. The last steps,
            // above 0.99, are not drawn.
            progress = (1 - Margin) * Scalar.Clamp01(elapsedTime / loadTime) + Margin;
            if (progress <= 1 - Margin)
                UpdateProgressBar(progress);
            LogStep("progress");
            yield return Wait.Frame;
        }

        LogStep("progress2");
        yield return Wait.Until(() => isFinish);

        LogStep("progress3");
        UpdateProgressBar(1);
        m_Loading.Destroy();
        LogStep("progress4");
        Node.SetActive(false);
        Node.Destroy();
        LogStep("progress5");

        void LogStep(string step) => Log.Warning(Invariant($"{step} = {progress},isFinish = {isFinish}"));
    }

    private void UpdateProgressBar(float value)
    {
        Log.Warning(Invariant($"fillAmount = {value}"));
        ShardFill.FillAmount = value;
        Log.Warning(Invariant($"==={value}====p ：{value * 100}"));
        // The cast cuts off the fraction, so 0.505 reads 50%.
        ShardAmount.Text = $"{(int)(value * 100)}%";
    }
}
