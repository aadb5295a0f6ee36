using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorvane;

/// <summary>
/// Folds the validator's "has unknown ... 'id'" lines so that one cause reads as one line: a catalogue
/// that is empty (its file was broken or missing, and the loader said so) gives a single summary, and
/// an id that does not resolve gives one line with its number of references. A lone reference keeps
/// its own line, which names the element.
/// </summary>
public static partial class UnknownReferences
{
    [GeneratedRegex(@"^\[Level Validator\]: (?<where>Level #\d+ '[^']*'): (?<element>(?<what>[a-z]+) \d+) has unknown (?<field>[A-Za-z ]*?) ?'(?<id>[^']*)'$")]
    private static partial Regex UnknownLine();

    private sealed record Reference(string Line, string Level, string Where, string Catalogue, string Id);

    public static List<string> Collapse(LevelsDatabase database, List<string> problems)
    {
        var result = new List<string>(problems.Count);
        var references = new List<Reference>();
        foreach (var line in problems)
        {
            var match = UnknownLine().Match(line);
            if (!match.Success) { result.Add(line); continue; }
            var level = match.Groups["where"].Value;
            references.Add(new Reference(line, level, $"{level}: {match.Groups["element"].Value}",
                CatalogueOf(match.Groups["what"].Value, match.Groups["field"].Value), match.Groups["id"].Value));
        }
        if (database.gunsData.Count == 0 && !references.Exists(r => r.Catalogue == "gun")) result.Add(Empty("gun", references));
        foreach (var catalogue in references.Select(r => r.Catalogue).Distinct())
        {
            var ofCatalogue = references.Where(r => r.Catalogue == catalogue).ToList();
            if (SizeOf(database, catalogue) == 0) result.Add(Empty(catalogue, references));
            else foreach (var group in ofCatalogue.GroupBy(r => r.Id)) result.Add(group.Count() == 1 ? group.First().Line : Unresolved(catalogue, group.ToList()));
        }
        return result;
    }

    private static string Empty(string catalogue, List<Reference> all)
    {
        var references = all.FindAll(r => r.Catalogue == catalogue);
        var text = $"{LevelValidator.PREFIX}The database holds no {catalogue}s";
        if (catalogue == "gun") text += ", so the crowd carries none";
        if (references.Count == 0) return text;
        return text + string.Format(CultureInfo.InvariantCulture, "{0} {1} references to {2}s in {3} levels cannot resolve",
            catalogue == "gun" ? " and" : ", so", references.Count, catalogue, LevelCount(references));
    }

    private static string Unresolved(string catalogue, List<Reference> references)
        => string.Format(CultureInfo.InvariantCulture, "{0}The {1} id '{2}' is not in the database; {3} references in {4} levels name it, the first {5}",
            LevelValidator.PREFIX, catalogue, references[0].Id, references.Count, LevelCount(references), references[0].Where);

    private static int LevelCount(List<Reference> references) => references.Select(r => r.Level).Distinct().Count();

    /// <summary>A gun or character named by an element's field ("gunId", "gun explicitId"), else the element's own catalogue.</summary>
    private static string CatalogueOf(string what, string field)
    {
        if (field.StartsWith("gun", StringComparison.Ordinal)) return "gun";
        if (field.StartsWith("character", StringComparison.Ordinal)) return "character";
        return what;
    }

    private static int SizeOf(LevelsDatabase db, string catalogue) => catalogue switch
    {
        "gun" => db.gunsData.Count,
        "character" => db.charactersData.Count,
        "road" => db.roadsData.Count,
        "obstacle" => db.obstaclesData.Count,
        "enemy" => db.enemiesData.Count,
        "finish" => db.finishData.Count,
        "environment" => db.environmentData.Count,
        "gate" => db.gatesData.Count,
        "booster" => db.boostersData.Count,
        _ => -1,
    };
}
