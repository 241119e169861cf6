using static Tebrovan.Scenes.Placing;

namespace Tebrovan.Scenes;

/// <summary>The scene of the menu and of one battle; every way out of a battle loads it again.</summary>
/// <remarks>Objects wake, and then start, in the order listed. Screens come first, since managers fill them as they wake.</remarks>
public static class GameScene
{
    public const string Name = "Game";

    public static Node[] Build(GameOptions options) =>
        [.. World(), Screens(), .. Managers(), .. options.Tool is { } tool ? [Place(tool())] : (Node[])[]];

    private static Node[] World() => [Place<MainCamera>(), Place<CombatManager>()];

    /// <summary>Back to front; a popup moves in front of the rest whenever it opens.</summary>
    private static Canvas Screens() =>
        new Canvas("Screens").With(
            // The menu.
            Place<PreparationView>(),
            Place<UIBinding>(),
            // The battle.
            Place<ProgressionView>(),
            Place<SpeedView>(),
            Place<BossView>(),
            Place<CardChoiceView>(),
            Place<RestoreLifePopup>(),
            Place<ReviveView>(),
            Place<SuccessView>(),
            Place<FailureView>(),
            Place<EndCurrencyRVPopup>(),
            // Pills, accessories and summons.
            Place<PillPopupView>(),
            Place<UnlockPillPopup>(),
            Place<AccessoryPopupView>(),
            Place<ShardRewardPopupView>(),
            // Skills and equipment.
            Place<SkillRewardPopup>(),
            Place<SkillBoosterPopup>(),
            Place<SkillTicketsPopup>(),
            Place<EquipmentOpeningChestView>(),
            Place<EquipmentPopup>(),
            Place<EquipmentCombinePopup>(),
            Place<EquipmentRewardPopup>(),
            Place<EquipmentTutoPopup>(),
            Place<SpecialBattlePopup>(),
            // The shop.
            Place<StarterPackPopup>(),
            Place<PermaBoostPopup>(),
            Place<NoAdsPackPopup>(),
            Place<PlasmaPillPopup>(),
            Place<ProgressionPackPopup>(),
            Place<TimedOfferPackPopup>(),
            Place<DailyRecoPopup>(),
            Place<IAPPacksPopup>(),
            Place<BattlePassOffersPopup>(),
            // Quests and the battle pass.
            Place<DailyQuestPopup>(),
            Place<DailyQuestView>(),
            Place<BattlePassPopup>(),
            // Leagues, the profile, rewards and bonuses.
            Place<LeaguePopup>(),
            Place<LeagueInfoPopup>(),
            Place<LeagueEndPopup>(),
            Place<LeagueRankScrollingPopup>(),
            Place<ProfilePopup>(),
            Place<DailyRewardPopup>(),
            Place<TimedBonusPopup>(),
            // Shared by all.
            Place<CurrencyView>(),
            Place<BonusFeedbacksView>(),
            Place<CurrencyConversionPopup>(),
            Place<SettingsPopup>(),
            Place<HandView>(),
            Place<UnlockPopup>(),
            Place<InfoPopup>(),
            Place<LoadingView>()
        );

    private static Node[] Managers() =>
        [
            // Foundation.
            Place<FSMManager>(),
            Place<SoundManager>(),
            Place<InputManager>(),
            Place<VibrationManager>(),
            Place<NotificationsManager>(),
            // Publisher services and currencies.
            Place<CurrencyManager>(),
            Place<PopupManager>(),
            Place<AdManager>(),
            Place<TrackerManager>(),
            // The battle. It wakes before the quests and the timed bonuses start.
            Place<BossManager>(),
            Place<GameManager>(),
            Place<CardManager>(),
            Place<SpecialBattleManager>(),
            // The shop. It starts before the pills.
            Place<ShopManager>(),
            // Progression. The pills start before the accessories, and the profile before the leagues.
            Place<PillManager>(),
            Place<AccessoryManager>(),
            Place<InvocationManager>(),
            Place<EquipmentManager>(),
            Place<IncrementalManager>(),
            Place<SkillManager>(),
            Place<ProfileManager>(),
            // Live operations.
            Place<DailyQuestManager>(),
            Place<BattlePassManager>(),
            Place<LeagueManager>(),
            Place<DailyRewardManager>(),
            Place<TimedBonusManager>(),
        ];
}
