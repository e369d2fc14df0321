namespace Wumble.Content;

/// <summary>Checks the design tables against each other and against what the rules and screens assume.</summary>
internal static class TableCheck
{
    public static IReadOnlyList<Problem> Run(string source, Func<string, bool> hasPicture)
    {
        var tables = new DesignTables(source);

        // A row that did not load would also be blamed on every row that refers to it.
        if (tables.Problems.Count == 0)
        {
            ConfigRules.Check(tables);
            CatalogueRules.Check(tables, hasPicture);
            DishRules.Check(tables);
            LevelRules.Check(tables);
            SkillRules.Check(tables);
            PartnerRules.Check(tables);
            MapRules.Check(tables);
            TaskRules.Check(tables);
        }
        return tables.Problems;
    }
}
