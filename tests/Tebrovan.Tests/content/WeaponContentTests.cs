/*
 * Checks that pills, their accessories and their cards fit together. Kits gathers for every pill
 * its data, a built instance, its accessories and its cards, and the first two tests walk these
 * kits. The first compares the stat, feature and effect keys that content hands out with those the
 * built pill accepts, in both directions. The second checks each kit for completeness, growth that
 * stays positive and texts without gaps, and the last how one pill is unlocked under two
 * publishers.
 */
using static Tebrovan.Foundation.Constants;

namespace Tebrovan.Tests;

public class WeaponContentTests
{
    [Fact]
    public void PillsTakeEveryKeyThatIsGivenToThemAndEveryKeyIsGiven()
    {
        using var game = new TestGame().Start();
        // Every key that content hands to a pill is noted here with that pill, for the reverse
        // check after the loop.
        HashSet<(string Pill, string Key)> given = [];
        var kits = Kits();
        foreach (var (data, pill, accessories, cards) in kits)
        {
            foreach (var stat in data.m_Stats.Concat(accessories.Select(accessory => accessory.m_Stat)))
                Stat(stat.m_Key, stat.m_StatType.ToString());
            // These offsets are checked but not noted as given, so a key that only a skill reaches
            // still fails the reverse check.
            foreach (var (key, _) in PillSkills.OffsetsFor(data.m_Key))
                Assert.True(pill.Keys.Takes(key, StatOperation.Add), $"{data} does not take its skill's {key}");

            // Made a list because it is gone through twice, for the stat changes and for the
            // features.
            var bonuses = data.m_Unlocks.Concat(accessories.SelectMany(accessory => accessory.m_Unlocks)).ToList();
            foreach (var change in bonuses.OfType<PillUnlockData_ModifyStats>().SelectMany(bonus => bonus.m_Modifiers))
                Stat(change.m_StatKey, change.m_ModifierType.ToString());
            foreach (var change in cards.OfType<CardData_Pill_ModifyStats>().SelectMany(card => card.m_Modifiers))
                Stat(change.m_StatKey, change.m_ModifierType.ToString());

            foreach (var bonus in bonuses.OfType<PillUnlockData_EnableFeature>())
                Command(pill.Keys.Features, bonus.m_FeatureKey, bonus.m_FeatureParameters.Count);
            foreach (var card in cards.OfType<CardData_Pill_PlayEffect>())
                Command(pill.Keys.Effects, card.m_EffectKey, card.m_Parameters.Count);
            foreach (var card in cards.OfType<CardData_Pill_EnableFeature>())
            {
                Command(pill.Keys.Features, card.m_FeatureKey, card.m_Parameters.Count);
                // A card can be withdrawn either because its feature reports that it is on or
                // because its pick count is used up. Without IsOn only a count of 1 keeps it from
                // coming back.
                Assert.True(pill.Keys.Features[card.m_FeatureKey].IsOn is not null || card.m_MaxPickCount == 1, $"{card.m_Key} would be offered for ever");
            }

            void Stat(string key, string type)
            {
                // Stats and modifiers name their kinds in different enums, so both arrive as text.
                // Any name other than OVERRIDE and OFFSET is checked as a multiplication.
                var operation = type switch { "OVERRIDE" => StatOperation.Set, "OFFSET" => StatOperation.Add, _ => StatOperation.Multiply };
                Assert.True(pill.Keys.Takes(key, operation), $"{data} does not take {key} as {type}");
                // The result of Add is ignored, since several sources may change the same stat.
                given.Add((data.m_Key, key));
            }

            // A feature from two sources would have the later one overwrite, or compound, the earlier.
            void Command(IReadOnlyDictionary<string, PillKeys.Command> commands, string key, int parameterCount)
            {
                // A key the pill lacks yields null, which equals no count, so it fails even when 0
                // parameters are given.
                Assert.True(commands.GetValueOrDefault(key)?.ParameterCount == parameterCount, $"{data} does not take {key} with {parameterCount} parameters");
                Assert.True(given.Add((data.m_Key, key)), $"{data} is given {key} twice");
            }
        }

        // What all pills take need only be given to one of them; an ultimate is each pill's own.
        var keys = kits.SelectMany(kit => KeysOf(kit.Pill).Select(key => (Pill: kit.Data.m_Key, Key: key))).ToList();
        // A key its pill was not given is at fault if it is the ultimate, if some pill lacks it,
        // or if no pill at all is given it. A key that all pills take and one of them is given
        // therefore passes for the rest.
        Assert.DoesNotContain(
            keys.Except(given),
            entry => entry.Key == c_PillUltimateKey || !IsCommon(entry.Key) || given.All(other => other.Key != entry.Key)
        );

        // KeysOf lists a key once for each pill, so a count equal to the number of kits means that
        // every pill takes it.
        bool IsCommon(string key) => keys.Count(entry => entry.Key == key) == kits.Count;
    }

    [Fact]
    public void EveryPillIsWholeAndKeepsACooldown()
    {
        using var game = new TestGame().Start();
        var kits = Kits();
        Assert.Distinct(Assets.LoadAll<CardData>("Cards").Select(card => card.m_Key));
        // Once the first picks are made, a choice still has this card when every other has run out.
        Assert.Contains(
            Assets.LoadAll<CardData_Generic>("Cards"),
            card => card is { m_MaxPickCount: CardData.c_Unlimited, m_HasCardDependency: false, m_HasExcludingCard: false, m_HasLifeRange: false }
        );
        foreach (var (data, pill, accessories, cards) in kits)
        {
            Assert.Equal(data.m_Key, pill.m_PillKey);
            Assert.Contains(SoundManager.Instance.m_Sounds, sound => sound.m_SoundKey == pill.m_FireSound);
            // There is no Distinct here, so a pill needs exactly one accessory of each type; a
            // second of the same type fails too.
            Assert.Equal(Enum.GetValues<AccessoryType>(), accessories.Select(accessory => accessory.m_Type).Order());
            Assert.Contains(cards, card => card is CardData_Pill_Add { m_CanBeFirstPicked: true });
            // A dependency on another pill's card, or on a key that no card has, is left over here
            // and fails.
            Assert.Empty(cards.SelectMany(card => card.m_CardDependencies).Except(cards.Select(card => card.m_Key)));
            // The order matters as well as the presence: damage comes first and cooldown second,
            // both as overrides.
            Assert.Equal(
                [(c_PillDamageKey, PillStatData.StatType.OVERRIDE), (c_PillCooldownKey, PillStatData.StatType.OVERRIDE)],
                data.m_Stats.Take(2).Select(stat => (stat.m_Key, stat.m_StatType))
            );

            // Factors above 0 cannot bring a cooldown down to it; an offset could.
            var stats = data.m_Stats.Concat(accessories.Select(accessory => accessory.m_Stat)).ToList();
            Assert.All(stats, stat => Assert.True(stat.GetValue(0) > 0 && stat.GetValue(1000) > 0));
            // A level that gains something shows what it gains, never a gain that rounds to zero.
            foreach (var stat in stats)
            {
                for (var level = 0; level < 30; level++)
                {
                    var offset = "";
                    // Levels for which the stat reports nothing to show are skipped. For the
                    // others \"+0.5\" passes and \"+0.0\" does not, as it has no digit from 1 to
                    // 9.
                    if (stat.GetDisplayOffset(level, ref offset))
                        Assert.True(offset.Any(digit => digit is >= '1' and <= '9'), $"{data}'s {stat.m_Key} shows {offset} at level {level}");
                }
            }
            Assert.All(
                cards.OfType<CardData_Pill_ModifyStats>().SelectMany(card => card.m_Modifiers),
                change => Assert.True(change.m_Value > 0)
            );

            var items = accessories.Append<ShardableData>(data).ToList();
            string[] texts =
            [
                data.GetDesc(),
                .. items.Select(item => item.GetDisplayName()),
                .. stats.Select(stat => stat.GetDisplayName()),
                .. accessories.SelectMany(accessory => accessory.m_Unlocks).Concat(data.m_Unlocks).Select(bonus => bonus.GetDesc()),
                .. cards.Select(card => card.GetHeader() + card.GetFormatedDesc()),
            ];
            Assert.All(texts, text => Assert.DoesNotMatch("Undefined|[{}]", text));
            Assert.All(items, item => Assert.True(item.GetShardGoal() > 0));
        }
    }

    [Theory]
    [InlineData(PublisherKind.Desktop, PillData.PillUnlockCondition.BATTLE)]
    [InlineData(PublisherKind.Sandbox, PillData.PillUnlockCondition.IAP)]
    public void ThePlasmaIsSoldOnlyWhereThereAreOffers(PublisherKind publisher, PillData.PillUnlockCondition condition)
    {
        // The publisher is set before the start, and the asset is loaded only after it, so the
        // condition read is the one in force for that publisher.
        using var game = new TestGame { Publisher = publisher }.Start();
        Assert.Equal(condition, Assets.Load<PillData>("Pills/Plasma").m_UnlockCondition);
    }

    /// <summary>
    /// Union drops repeats, so a key that is both a stat and a feature counts once.
    /// </summary>
    private static IEnumerable<string> KeysOf(Pill pill) =>
        pill.Keys.StatKeys.Union(pill.Keys.Features.Keys).Union(pill.Keys.Effects.Keys);

    /// <summary>
    /// Everything is loaded and built at once, not on enumeration, so each caller starts its game
    /// before calling this and keeps the list for repeated passes.
    /// </summary>
    private static List<(PillData Data, Pill Pill, List<AccessoryData> Accessories, List<CardData_Pill> Cards)> Kits() =>
        Assets
            .LoadAll<PillData>("Pills")
            .ConvertAll(data =>
                (
                    data,
                    data.m_PillPrefab.Build(),
                    Assets.LoadAll<AccessoryData>("Accessories").FindAll(accessory => accessory.m_PillKey == data.m_Key),
                    Assets.LoadAll<CardData_Pill>("Cards").FindAll(card => card.m_PillKey == data.m_Key)
                )
            );
}
