using System.Text.Json.Nodes;

namespace Tebrovan.Campaign;

/// <summary>The hand-written germs, and the stronger grades that are made of them.</summary>
internal sealed class Bestiary(ContentFolder folder, List<Grade> grades)
{
    private const string RecordFolder = "Enemies/";

    private readonly Dictionary<string, JsonObject> _records = ReadEntries(folder, "data/Enemies.json");
    private readonly Dictionary<string, JsonObject> _templates = ReadEntries(folder, "templates/enemies/Enemies.json");

    /// <summary>The final boss has no looks of its own, and no grades.</summary>
    private IEnumerable<string> GradedKinds => _records.Keys.Where(kind => _templates[kind].ContainsKey("m_Models"));

    public static string RecordPath(string kind, int grade) =>
        grade == 0 ? RecordFolder + kind : $"{RecordFolder}Grade{grade + 1}/{kind}";

    public float ExperienceOf(string kind, int grade) =>
        ((float?)_records[kind]["m_XPReward"] ?? 0) * grades[grade].Experience;

    /// <summary>Between two grades, as a wave that mixes them gives on average.</summary>
    public float ExperienceAt(string kind, float grade) =>
        grade % 1 == 0
            ? ExperienceOf(kind, (int)grade)
            : float.Lerp(ExperienceOf(kind, (int)grade), ExperienceOf(kind, (int)grade + 1), grade % 1);

    /// <summary>With that of the pieces that it splits into.</summary>
    public float LifeOf(string kind, int grade)
    {
        var with = _templates[kind]["$with"]!;
        var pieces = PiecesOf(with) is { } piece ? (int)with["pieceCount"]! * LifeOf(piece, grade) : 0;
        return (float)_templates[kind]["m_BaseLife"]! * grades[grade].Life + pieces;
    }

    public void WriteGrades()
    {
        var higher = Enumerable.Range(1, grades.Count - 1).ToList();
        foreach (var grade in higher)
            WriteEntries(
                $"data/Enemies/Grade{grade + 1}.json",
                GradedKinds.Select(kind => (kind, Record(kind, grade)))
            );
        WriteEntries(
            "templates/enemies/Grades.json",
            higher.SelectMany(grade => GradedKinds.Select(kind => (TemplateName(kind, grade), Template(kind, grade))))
        );
    }

    private static Dictionary<string, JsonObject> ReadEntries(ContentFolder folder, string path) =>
        folder.Read<JsonObject>(path)["$each"]!
            .AsObject()
            .ToDictionary(entry => entry.Key, entry => entry.Value!.AsObject());

    private static string TemplateName(string kind, int grade) => $"{kind}{grade + 1}";

    private static string? PiecesOf(JsonNode with) => ((string?)with["pieces"])?[RecordFolder.Length..];

    private static void Scale(JsonObject from, JsonObject to, string field, float factor)
    {
        if (from[field] is { } value)
            to[field] = Math.Round((double)value * factor, 2);
    }

    private JsonObject Record(string kind, int grade)
    {
        var record = new JsonObject
        {
            ["$type"] = "EnemyData",
            ["$base"] = RecordPath(kind, 0),
            ["m_EnemyPrefab"] = TemplateName(kind, grade),
        };
        // Higher grades come in larger crowds, so each of their germs is worth less.
        if (grades[grade].Experience != 1)
            Scale(_records[kind], record, "m_XPReward", grades[grade].Experience);
        Scale(_records[kind], record, "m_LoopLifeOffset", grades[grade].Life);
        Scale(_records[kind], record, "m_LoopAttackOffset", grades[grade].Attack);
        return record;
    }

    private JsonObject Template(string kind, int grade)
    {
        var first = _templates[kind];
        var template = new JsonObject { ["$base"] = kind };
        Scale(first, template, "m_BaseLife", grades[grade].Life);

        // Healing that kept pace with life would outdo pills that hold an enemy still, and the battle would never end.
        Scale(first, template, "m_BaseRegenLife", grades[grade].Attack);
        Scale(first, template, "m_BaseAttackDamage", grades[grade].Attack);

        // Neighbouring grades walk side by side, so they wear different looks.
        if (grade % 2 == 1)
            template["m_Models"] = new JsonArray([
                .. first["m_Models"]!.AsArray().Reverse().Select(look => look!.DeepClone()),
            ]);
        if (PiecesOf(first["$with"]!) is { } piece)
            (template["$with"] = first["$with"]!.DeepClone())["pieces"] = RecordPath(piece, grade);
        return template;
    }

    private void WriteEntries(string path, IEnumerable<(string Name, JsonObject Fields)> entries) =>
        folder.Write(
            path,
            [
                "{",
                "  \"$each\": {",
                .. entries.Select(entry => $"    \"{entry.Name}\": {entry.Fields.ToJsonString()},"),
                "  },",
                "}",
            ]
        );
}
