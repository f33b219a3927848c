using System.Collections.Concurrent;
using System.Reflection;

namespace Fangfield.Game;

/// <summary>
/// What the tables point at by number or name: species, models, cards, kinds of reward and their pictures. Each link is
/// checked once, when the tables load, so that a broken one is an error that says what to mend, not a blank later.
/// </summary>
public static class TableLinks
{
    /// <summary>The clips that every fighter with clips plays; a hero also falls.</summary>
    private static readonly string[] FighterClips = [Animator.IdleClip, "Move", "Attack", "Victory"];

    private static readonly ConcurrentDictionary<Type, PropertyInfo[]> RewardColumns = new();

    /// <summary>Logs one error for each broken link.</summary>
    public static void Check(DataManager tables)
    {
        foreach (var fault in Broken(tables))
            Log.Error(fault);
    }

    public static IEnumerable<string> Broken(DataManager tables) =>
        Species(tables)
            .Concat(Rewards(tables))
            .Concat(SkillIcons(tables))
            .Concat(BundlePictures(tables))
            .Concat(NamedRows(tables));

    /// <summary>The clips of the species whose model is loaded; the others are checked when they are drawn.</summary>
    public static IEnumerable<string> MissingClips(IEnumerable<Model> models)
    {
        var byName = models.ToDictionary(model => model.Name);
        foreach (var (family, template) in FighterTemplate.ByFamily)
        {
            if (byName.GetValueOrDefault(template.ModelName) is not { Clips.Length: > 0 } model)
                continue;
            var needed = UnitIndex.IsUnit(family) ? FighterClips : [.. FighterClips, "Dead"];
            foreach (var clip in needed.Where(clip => model.FindClip(clip) is null))
                yield return $"The model \"{model.Name}\" of the species {template.Species.Name} has no clip \"{clip}\": "
                    + "add it to the model's recipe under src/content/models.";
        }
    }

    private static IEnumerable<string> Species(DataManager tables)
    {
        foreach (var (family, template) in FighterTemplate.ByFamily)
        {
            if (tables.GetUnit(family) is null)
                yield return $"The species {template.Species.Name} stands for the family {family}, which has no row in "
                    + "\"Unit\": add the family to the roster under src/content/tables/roster, or drop the number "
                    + "from the class's [Species].";
            if (!Assets.Has(AssetLabels.Animations, template.ModelName))
                yield return $"The species {template.Species.Name} is drawn with the model \"{template.ModelName}\", which "
                    + "is not built: add a recipe of that name under src/content/models, or name another in "
                    + "[Species(Model = ...)].";
        }
        // The cards, the camp and the sounds find a family's model and voice by its row's LocalKey.
        foreach (var row in tables._UnitDatas.Values.Where(row => UnitIndex.Step(row.Index) == 0))
        {
            if (!FighterTemplate.ByFamily.TryGetValue(row.Index, out var template))
                yield return $"The row {row.Index} of \"Unit\" ({row.Name}) has no species: mark a class under "
                    + $"src/game/battle/units/species [Species({row.Index})].";
            else if (row.LocalKey != template.ModelName)
                yield return $"The row {row.Index} of \"Unit\" ({row.Name}) names the model \"{row.LocalKey}\" in "
                    + $"LocalKey, but its species {template.Species.Name} is drawn with \"{template.ModelName}\": "
                    + "spell the row's LocalKey as the model is named.";
        }
    }

    /// <summary>One error for each fault, however many rows share it.</summary>
    private static IEnumerable<string> Rewards(DataManager tables)
    {
        var faults = new SortedDictionary<string, List<string>>(StringComparer.Ordinal);
        foreach (var row in tables.Rows())
        {
            foreach (var column in RewardColumns.GetOrAdd(row.GetType(), ColumnsOfRewards))
            {
                foreach (var (reward, isWhole) in RewardsIn(column.GetValue(row)))
                {
                    if (Fault(tables, reward, isWhole) is { } fault)
                        (faults.TryGetValue(fault, out var rows) ? rows : faults[fault] = []).Add(
                            $"{row.GetType().Name} row {row.GetKey()}"
                        );
                }
            }
        }
        return faults.Select(fault =>
            fault.Value.Distinct().ToList() is var rows && rows.Count == 1
                ? $"The {rows[0]} {fault.Key}"
                : $"The {rows[0]} (and {rows.Count - 1} more {(rows.Count == 2 ? "row" : "rows")}) {fault.Key}"
        );
    }

    /// <summary>Some tables are keyed by the names of the game's own values, by which it looks their rows up.</summary>
    private static IEnumerable<string> NamedRows(DataManager tables) =>
        Unnamed<eMode>("BtModeSchedule", tables._ModeSchedule.Keys, needsAll: false)
            .Concat(Unnamed<CardGetManager.eGetFrom>("ChanceCard", tables._GradeChance.Keys, needsAll: true))
            .Concat(Unnamed<eReward>("BoxInfo", tables._BoxInfos.Keys, needsAll: false))
            .Concat(
                new[] { BoxKind.Unit.Box, BoxKind.Hero.Box }
                    .Select(box => $"{box}")
                    .Except(tables._BoxInfos.Keys)
                    .Select(box => $"The game looks for the row \"{box}\" of \"BoxInfo\", which is missing: add it.")
            );

    private static IEnumerable<string> Unnamed<T>(string table, IEnumerable<string> keys, bool needsAll)
        where T : struct, Enum
    {
        var names = Enum.GetNames<T>();
        foreach (var key in keys.Except(names))
            yield return $"The row \"{key}\" of \"{table}\" is named after no {typeof(T).Name}: spell it as one of "
                + $"{string.Join(", ", names)}.";
        foreach (var name in needsAll ? names.Except(keys) : [])
            yield return $"The game looks for the row \"{name}\" of \"{table}\", which is missing: add it.";
    }

    /// <summary>A column of a kind alone says nothing of the card.</summary>
    private static string? Fault(DataManager tables, RewardData reward, bool isWhole)
    {
        if (!Enum.IsDefined(reward.Key))
            return $"holds the reward kind {(int)reward.Key}, which the game does not know: number it as eReward does.";
        if (reward.Key != eReward.None && !Sprites.Has(UIFactory.RewardSpriteName(reward.Key)))
            return $"pays {reward.Key}, which has no picture: add the sprite \"{UIFactory.RewardSpriteName(reward.Key)}\" under "
                + "src/content/sprites/rewards.";
        if (isWhole && reward.Key == eReward.UnitCard && !tables.IsReleased(reward.Index))
            return $"pays the card {reward.Index}, which \"Unit\" has no released row for: mend the index, or "
                + "release that level in the roster.";
        return null;
    }

    /// <summary>Every skill that a unit or hero shows on its card has a picture.</summary>
    private static IEnumerable<string> SkillIcons(DataManager tables) =>
        from unit in tables._UnitDatas.Values
        where !UnitIndex.IsBoss(unit.Index) && UnitIndex.Step(unit.Index) == 0
        from skill in new[] { unit.Skill00Index, unit.Skill01Index, unit.Skill02Index }
        where skill != 0
        let icon = UIFactory.SkillIconName(skill)
        where !Sprites.Has(icon)
        select $"The skill {skill} of the row {unit.Index} of \"Unit\" ({unit.Name}) has no picture: add the sprite "
            + $"\"{icon}\" under src/content/sprites/unit-skills or hero-skills.";

    /// <summary>A gold or gem bundle shows the picture of its place in the list.</summary>
    private static IEnumerable<string> BundlePictures(DataManager tables) =>
        from row in tables._ShopDatas.Values
        where row.Kind is eShopProduct.GoldBundle or eShopProduct.GemBundle
        let picture = ShopKit.BundlePictureName(row)
        where !Sprites.Has(picture)
        select $"The ShopData row {row.GetKey()} ({row.Kind}) shows the picture \"{picture}\", which is not built: add "
            + "the sprite under src/content/sprites/shop.";

    private static PropertyInfo[] ColumnsOfRewards(Type row) =>
        [
            .. row.GetProperties()
                .Where(property =>
                    property.GetIndexParameters().Length == 0 && property.PropertyType == typeof(eReward)
                    || typeof(RewardData).IsAssignableFrom(property.PropertyType)
                    || typeof(IEnumerable<RewardData>).IsAssignableFrom(property.PropertyType)
                ),
        ];

    private static IEnumerable<(RewardData Reward, bool IsWhole)> RewardsIn(object? value) =>
        value switch
        {
            eReward kind => [(new RewardData(kind, 0), false)],
            RewardData reward => [(reward, true)],
            IEnumerable<RewardData> rewards => rewards.Select(reward => (reward, true)),
            _ => [],
        };
}
