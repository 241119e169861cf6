/*
 * Turns campaign.json in the given content folder into the files of the higher grades and one
 * numbered file per battle. Files written before a failure stay on disk. The exit code is 2 for
 * wrong arguments and 1 for a caught error.
 */
using System.Globalization;
using System.Text.Json;
using Tebrovan.Campaign;

if (args is not [var content] || content.StartsWith('-'))
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/Tebrovan.Campaign -- content");
    return 2;
}

// Interpolated numbers follow the current culture, and one with decimal commas would print 1.5 as
// 1,5, so this precedes all composing.
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
try
{
    var folder = new ContentFolder(content);
    var plan = folder.Read<Plan>("campaign.json");
    var bestiary = new Bestiary(folder, plan.Grades);
    bestiary.WriteGrades();
    foreach (var (name, campaign) in plan.Campaigns)
    {
        for (var index = 0; index < campaign.Battles.Count; index++)
        {
            var battle = new BattleComposer(plan, campaign, index, bestiary);
            folder.Write($"data/{name}/{index + 1:D2}.json", battle.Compose());
            Console.WriteLine($"{name}/{index + 1:D2}  {battle.Summary}");
        }
    }
    return 0;
}
catch (Exception error)
    when (error is IOException or UnauthorizedAccessException or JsonException or KeyNotFoundException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
