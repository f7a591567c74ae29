namespace Bellwick.Engine;

/// <summary>The text table: a CSV file with a column of keys and, named in its first row, a column for each language.</summary>
public static class Localization
{
    /// <summary>The name of the table that is loaded on first use.</summary>
    public const string DefaultTable = "Localization";

    /// <summary>The preference that remembers the selected language.</summary>
    public const string LanguageKey = "Language";

    /// <summary>Gives the bytes of a table by name, or null if there is none.</summary>
    public static Func<string, byte[]?> LoadFunction
    {
        get => Statics.Of<Table>().Loader;
        set => Statics.Of<Table>().Loader = value;
    }

    /// <summary>The selected language; until one is, the table's first. Selecting one rewrites the texts on show.</summary>
    public static string Language
    {
        get => Prefs.GetString(LanguageKey, Loaded.Languages.FirstOrDefault() ?? "English");
        set
        {
            Prefs.SetString(LanguageKey, value);
            foreach (var text in Scenes.FindAll<LocalizeBehaviour>().ToList())
                text.OnLocalize();
        }
    }

    static Table Loaded
    {
        get
        {
            var table = Statics.Of<Table>();
            if (!table.IsLoaded)
            {
                table.IsLoaded = true;
                table.Merge(table.Loader(DefaultTable) ?? []);
            }

            return table;
        }
    }

    /// <summary>The text in the selected language, or else in the table's first, or else the key itself.</summary>
    public static string Get(string key) =>
        Loaded.Find(Language, key) ?? Loaded.Find(Loaded.Languages.FirstOrDefault(), key) ?? key;

    /// <summary>
    /// Takes in a table, on top of the current one or in its place. Null, a table that is missing, changes nothing.
    /// </summary>
    public static void Load(byte[]? csv, bool merge)
    {
        if (csv is null)
            return;

        if (!merge)
            Statics.Set(new Table { Loader = LoadFunction, IsLoaded = true });
        Loaded.Merge(csv);
    }

    sealed class Table
    {
        readonly Dictionary<(string? Language, string Key), string> texts = [];

        public Func<string, byte[]?> Loader { get; set; } = Resources.Table;

        public bool IsLoaded { get; set; }

        public List<string> Languages { get; } = [];

        public string? Find(string? language, string key) => texts.GetValueOrDefault((language, key));

        public void Merge(byte[] csv)
        {
            if (CsvRows.Read(csv) is not [var header, .. var rows])
                return;

            Languages.AddRange([.. header.Skip(1).Except(Languages)]);
            foreach (var row in rows)
            {
                foreach (var (language, text) in header.Zip(row).Skip(1))
                    texts[(language, row[0])] = text.Replace("\\n", "\n");
            }
        }
    }
}
