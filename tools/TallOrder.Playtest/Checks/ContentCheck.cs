using Ombrisk.Localize;
using Ombrisk.Statics;
using SkiaSharp;
using TallOrder.Areas;
using TallOrder.Content.Scenes;
using TallOrder.Content.Stages;
using TallOrder.Desktop;
using TallOrder.Engine.UI;
using TallOrder.Flow;
using TallOrder.Framework;
using TallOrder.Playtest.Economy;
using TallOrder.Stations;

namespace TallOrder.Playtest.Checks;

/// <summary>
/// Starts the real game, so that every table and stage is loaded and built by the game's own code, and then checks
/// what the builder cannot guarantee: the plans, the built stages, that all on them can be reached as they are built, the
/// text keys, the glyphs and the text fit.
/// </summary>
public static class ContentCheck
{
    private const string SecondVariantKey = "AB_SPRINT2";
    private const string NotFound = "Not Found : ";
    private const int MostStationRows = 5;
    private const int MostPackageTableRows = 4;

    private static GameManager Game => Singletons.gameManager;

    public static List<string> Run(HeadlessOptions options) => Run(options, StageCatalogue.Shipped);

    /// <summary>Each variant of the game binds only its own stages to the tables, so each is started in turn.</summary>
    public static List<string> Run(HeadlessOptions options, StageCatalogue catalogue)
    {
        var problems = new List<string>();
        foreach (var variant in new[] { "0", "1" })
        {
            var config = new Dictionary<string, string>(options.RemoteConfig) { [SecondVariantKey] = variant };
            // The development build logs every text key that a screen asks for and the table lacks.
            using var game = HeadlessGame.Start(
                options with
                {
                    FailsOnErrors = false,
                    IsDev = true,
                    RemoteConfig = config,
                    GameScene = options.GameScene ?? (() => GameScene.Build(catalogue)),
                }
            );
            game.RunUntil(() => Singleton<GameManager>.Instance is { isLoading: false });
            problems.AddRange(game.Errors.Select(error => $"logged while loading: {error.Message}"));
            problems.AddRange(MissingKeys(game));
            problems.AddRange(Game.Stages.Concat(Game.EventStages).SelectMany(BuiltStage));
            if (variant == "0")
            {
                problems.AddRange(Plans(catalogue));
                problems.AddRange(Guides());
                problems.AddRange(EconomyDrift());
                problems.AddRange(TextKeys());
                problems.AddRange(Glyphs());
                problems.AddRange(TextFit(game));
            }

            // Last, since it builds the stages. The second variant differs from the first only in its first stage.
            var errors = game.Errors.Count;
            var stages = EveryStage(catalogue);
            problems.AddRange(ReachCheck.Run(game, variant == "0" ? stages : stages.Take(1)));
            problems.AddRange(game.Errors.Skip(errors).Select(error => $"logged while building: {error.Message}"));
        }
        return [.. problems.Distinct()];
    }

    private static string NameOf(Stage stage) =>
        Game.ABSprint2 == 1 ? $"{stage.stageObject.Name} (second variant)" : stage.stageObject.Name;

    /// <summary>Each stage with its id, its name and the plan that it was built from.</summary>
    private static IEnumerable<(Stage, int, string, StagePlan)> EveryStage(StageCatalogue catalogue) =>
        [
            .. Game.Stages.Select(
                (stage, index) =>
                    (
                        stage,
                        StageManager.GetStageId(index, false),
                        NameOf(stage),
                        index == 0 && Game.ABSprint2 == 1 ? catalogue.SecondVariant : catalogue.Main[index]
                    )
            ),
            .. Game.EventStages.Select(
                (stage, index) => (stage, StageManager.GetStageId(index, true), NameOf(stage), catalogue.Events[index])
            ),
        ];

    /// <summary>The price and level tables are written from the economy plan, and must say what it says.</summary>
    private static IEnumerable<string> EconomyDrift() =>
        EconomyTables
            .All()
            .Where(table => Resources.Load<string>(table.Path) != table.Text)
            .Select(table => $"{table.Path} differs from what the economy plan writes: run ./playtest economy");

    /// <summary>The floor plans and build orders, each with the camera yaw of its stage.</summary>
    private static IEnumerable<string> Plans(StageCatalogue catalogue) =>
        catalogue.All.SelectMany(plan =>
            DataBase.GetValues<StageData>().FirstOrDefault(row => row.stage_id == plan.Id) is { } row
                ? new PlanCheck(new Site(plan, row.camera_angle)).Problems()
                : [$"stage {plan.Id} has no row in the stage table"]
        );

    private static IEnumerable<string> BuiltStage(Stage stage)
    {
        var name = NameOf(stage);
        foreach (var node in stage.nodes)
        {
            var rows = node.Data.cost;
            var most = node is PackageTableNode ? MostPackageTableRows : MostStationRows;
            if (rows.Length is 0 || rows.Length > most)
                yield return $"{name}: {node.Object.Name} has {rows.Length} cost rows, not 1 to {most}";
            if (node.gradeObjects.Length != rows.Length)
                yield return $"{name}: {node.Object.Name} has {node.gradeObjects.Length} grade models for {rows.Length} rows";
            if (node.Data.UpgradeSprite.Length != rows.Length - 1)
                yield return $"{name}: {node.Object.Name} has {node.Data.UpgradeSprite.Length} upgrade icons for {rows.Length} rows";
            foreach (var (grade, row) in rows.Index())
            {
                if (CostProblem(row.cost) is { } problem)
                    yield return $"{name}: {node.Object.Name}, row {grade}, {problem}";
            }
        }

        UnlockTile[] tiles =
        [
            .. stage.tableCreateAreas,
            .. stage.doorCreateAreas,
            .. stage.hrUpgradeAreaOpenAreas,
            .. stage.playerUpgradeAreaOpenAreas,
            .. stage.goodsTableCreateAreas,
        ];
        foreach (var tile in tiles.Where(tile => !tile.isCreated))
        {
            if (CostProblem(tile.createCost) is { } problem)
                yield return $"{name}: {tile.Object.Name} {problem}";
        }

        if (stage.Workers.Count != stage.WorkerUpgradeData.WorkerEmployPrice.Length + 1)
            yield return $"{name}: {stage.Workers.Count} staff placed for {stage.WorkerUpgradeData.WorkerEmployPrice.Length} hires";
        if (
            stage.customerFoodOrder.minCount < 1
            || stage.customerCoffeeOrder.minCount < 1
            || stage.driveCarCoffeeOrder.minCount < 1
        )
            yield return $"{name}: an order can be empty";
        if (stage.stageProgresses.Any(step => step.checkObjects.Length == 0))
            yield return $"{name}: a build step has nothing to wait for";
    }

    /// <summary>Every tile costs at least one bill, in money only.</summary>
    private static string? CostProblem(IReadOnlyList<CostItem> cost) =>
        cost.Count == 0 ? "costs nothing"
        : cost.Any(item => item.itemType != ItemType.Money) ? "costs something other than money"
        : cost.Sum(item => item.itemCount) < 1 ? "costs less than a bill"
        : null;

    /// <summary>The tutorial has a step for each of the code's steps, in both variants; no other stage has a guide.</summary>
    private static IEnumerable<string> Guides()
    {
        var data = Singletons.guideManager.Data;
        foreach (var (variant, guides) in new[] { ("first", data._stageGuide), ("second", data._sprint2StageGuide) })
        {
            if (guides.ElementAtOrDefault(0)?.guide.Length != GuideStep.Count)
                yield return $"the {variant} variant's tutorial does not have {GuideStep.Count} steps";
            if (guides.Skip(1).Any(guide => guide.guide.Length > 0))
                yield return $"the {variant} variant has a guide on a stage other than the first";
        }
    }

    private static IEnumerable<string> MissingKeys(HeadlessGame game) =>
        game
            .Log.Where(line => line.Message.Contains(NotFound))
            .Select(line =>
                $"a screen asks for text key {line.Message[(line.Message.IndexOf(NotFound) + NotFound.Length)..].Split('<')[0]}, which is not in the text table"
            );

    /// <summary>The keys of the guides, which are shown only later, each with a text in every language offered.</summary>
    private static IEnumerable<string> TextKeys()
    {
        var data = Singletons.guideManager.Data;
        var keys = data
            ._stageGuide.Concat(data._sprint2StageGuide)
            .SelectMany(guide => guide.guide)
            .Select(step => step.textID)
            .Where(key => key.Length > 0)
            .Distinct();
        foreach (var key in keys)
        {
            if (DataBase.Get<Locale>(key) is not { } row)
                yield return $"text key {key} is not in the text table";
            else if (
                Languages()
                    .Where(language => string.IsNullOrWhiteSpace(row.TextIn(language)))
                    .Cast<Language?>()
                    .FirstOrDefault() is
                { } empty
            )
                yield return $"text key {key} has no {empty} text";
        }
    }

    /// <summary>Every character of every text can be drawn by one of the fonts on this system.</summary>
    private static IEnumerable<string> Glyphs()
    {
        var fonts = SKFontManager.Default;
        var covered = new Dictionary<int, bool>();
        foreach (var row in DataBase.GetValues<Locale>())
        {
            foreach (var language in Languages())
            {
                var text = (row.TextIn(language) ?? "").Replace(@"\n", "");
                for (var i = 0; i < text.Length; i += char.IsSurrogatePair(text, i) ? 2 : 1)
                {
                    var codePoint = char.ConvertToUtf32(text, i);
                    if (char.IsWhiteSpace(text, i) || char.IsControl(text, i))
                        continue;
                    if (!covered.TryGetValue(codePoint, out var isCovered))
                        covered[codePoint] = isCovered = fonts.MatchCharacter(codePoint) is not null;
                    if (!isCovered)
                    {
                        yield return $"no font here draws U+{codePoint:X4} of {row.key} in {language}";
                        break;
                    }
                }
            }
        }
    }

    /// <summary>
    /// Every label of every screen, shown or not, fits its frame in every language offered, laid out by the game's own
    /// code and measured with the fonts that draw it, and no picture shown with it is drawn over its text.
    /// </summary>
    private static IEnumerable<string> TextFit(HeadlessGame game)
    {
        var (shaper, language) = (TextShaping.Shaper, FontManager.Instance.CurrentLanguage);
        TextShaping.Shaper = FontShaper.Shared;
        try
        {
            foreach (var each in Languages())
            {
                FontManager.Instance.ChangeLanguage(each);
                game.Step();
                foreach (var label in Scene.FindAll<Label>(includeInactive: true))
                {
                    if (label.Text.Length > 0 && label.Overflows)
                        yield return $"in {each}, \"{label.Text}\" does not fit {label.Object}";
                }
                foreach (var (label, cover) in CoveredText.In(Scene.FindAll<Label>(includeInactive: true)))
                    yield return $"in {each}, \"{label.Text}\" of {label.Object} is covered by {cover}";
            }
        }
        finally
        {
            FontManager.Instance.ChangeLanguage(language);
            TextShaping.Shaper = shaper;
        }
    }

    /// <summary>The languages that the game offers.</summary>
    private static IEnumerable<Language> Languages() =>
        FontManagerSettings.Instance.SupportedLanguageInfos.Select(info => info.Language);
}
