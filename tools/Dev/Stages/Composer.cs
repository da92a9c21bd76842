using Vudozadude.Dev.Lint;

namespace Vudozadude.Dev.Stages;

/// <summary>
/// Fills the gaps between the lessons by dealing recipes onto layouts. A stage uses only what a lesson before it has shown, the
/// stages after a lesson practise what was new in it, and whatever has been used least comes up first.
/// </summary>
public sealed class Composer
{
    public const int StageCount = 300;
    public const int ShippedSeed = 1;

    /// <summary>Every stage up to this one is drawn by hand, whether or not it shows something new.</summary>
    public const int OpeningLessons = 30;

    private const int PracticeStages = 2;

    /// <summary>The fewest free pieces that a composed stage opens with, so that the first moves offer a choice.</summary>
    private const int OpeningRoom = 30;

    /// <summary>One stage in so many has its layout turned.</summary>
    private const int TurnEvery = 11;

    // How many stages must pass before the same goals or recipe, and the same outline, come up again.
    private const int GoalRest = 3;
    private const int OutlineRest = 20;

    /// <summary>How many other layouts a recipe is tried on before the stage gets another recipe.</summary>
    private const int SecondChances = 1;

    private static readonly Sketch NoRecipe = new("", "", "", []);

    private readonly IReadOnlyList<Sketch> layouts, recipes;
    private readonly int seed;
    private readonly Dictionary<Sketch, HashSet<string>> topics = [];
    private readonly Dictionary<int, Hand> hands = [];

    /// <summary>The stage that first shows each topic.</summary>
    private readonly Dictionary<string, int> shownIn = [];

    public Composer(IEnumerable<Sketch> lessons, IReadOnlyList<Sketch> layouts, IReadOnlyList<Sketch> recipes, int seed)
    {
        (this.layouts, this.recipes, this.seed) = (layouts, recipes, seed);
        foreach (var layout in layouts)
            topics[layout] = TopicsOf(layout.With(NoRecipe));
        foreach (var recipe in recipes)
            topics[recipe] = TopicsOf(layouts.First(layout => layout.CanTurn && layout.HasRoomFor(recipe)).With(recipe));

        foreach (var lesson in lessons.OrderBy(lesson => Words.Number(lesson.Name)))
        {
            var number = Words.Number(lesson.Name);
            hands[number] = new(number, lesson, null, null);
            foreach (var topic in hands[number].Stage.Topics)
                shownIn.TryAdd(topic, number);
        }

        foreach (var number in Enumerable.Range(1, StageCount).Except([.. hands.Keys]))
            hands[number] = Deal(number, recipes).First();

        static HashSet<string> TopicsOf(Sketch sketch) => StageBuilder.Build(1, sketch, Tuning.Middling).Topics;
    }

    /// <summary>
    /// The designs that a stage may have: the one dealt to it, then those to fall back on when that cannot be tuned.
    /// </summary>
    public IEnumerable<Sketch> Designs(int number)
    {
        var first = hands[number];
        var others = first.Recipe is null
            ? []
            : Deal(number, [first.Recipe]).Take(SecondChances).Concat(Deal(number, [.. recipes.Except([first.Recipe])]));
        return others.Prepend(first).Select(hand => hand.Sketch);
    }

    /// <summary>Each recipe with the best layout that suits it, the best pairing first.</summary>
    private IEnumerable<Hand> Deal(int number, IReadOnlyList<Sketch> choice)
    {
        var random = new Random(seed * StageCount + number);
        var side = ChooseSide(number);
        var layoutOrder = Rank(number, layouts.Where(layout => layout.CanTurn || side == DROP_DIR.U), hand => hand.Layout, random);
        return Rank(number, choice, hand => hand.Recipe, random).SelectMany(recipe => layoutOrder
            .Where(layout => layout.HasRoomFor(recipe))
            .Select(layout => new Hand(number, layout.FedFrom(side).With(recipe), layout, recipe))
            .Where(IsFit)
            .Take(1));
    }

    private DROP_DIR ChooseSide(int number)
    {
        List<DROP_DIR> known =
            [.. new[] { DROP_DIR.D, DROP_DIR.L, DROP_DIR.R }.Where(side => IsKnown(StageFacts.Topic(side), number))];
        var sides = number % TurnEvery == 0 ? known : known.FindAll(side => IsFresh(StageFacts.Topic(side), number));
        return sides.Count == 0 ? DROP_DIR.U : sides[number % sides.Count];
    }

    private List<Sketch> Rank(int number, IEnumerable<Sketch> sketches, Func<Hand, Sketch?> usedBy, Random random)
    {
        var uses = hands.Values.ToLookup(usedBy);
        return
        [
            .. sketches.Where(sketch => topics[sketch].All(topic => IsKnown(topic, number)))
                .OrderByDescending(sketch => topics[sketch].Any(topic => IsFresh(topic, number)))
                .ThenBy(sketch => uses[sketch].Count())
                .ThenBy(_ => random.Next()),
        ];
    }

    private bool IsKnown(string topic, int number) => shownIn.TryGetValue(topic, out var lesson) && lesson < number;

    private bool IsFresh(string topic, int number) => IsKnown(topic, number) && number - shownIn[topic] <= PracticeStages;

    private bool IsFit(Hand hand)
    {
        var stage = hand.Stage;
        return !(stage.isUseGravity && stage.AllPanels.Any(panel => panel.paneltype.IsDispenser))
            && CellGrid.Cells.Count(IsFree) >= OpeningRoom
            && !hands.Values.Any(other => Repeats(hand, other))
            && !StageLint.Check(stage).Any();

        bool IsFree(int cell) =>
            stage.colors[cell] != ColorType.None && stage.TypesAt(cell).All(type => type.Layer != PanelLayer.Cage);
    }

    private static bool Repeats(Hand hand, Hand other) => Math.Abs(hand.Number - other.Number) switch
    {
        _ when hand.Sketch.Name == other.Sketch.Name => true,
        0 or > OutlineRest => false,
        <= GoalRest when hand.Recipe == other.Recipe || hand.GoalKinds == other.GoalKinds => true,
        _ => hand.Outline == other.Outline,
    };

    /// <summary>What one stage was dealt. A lesson has neither layout nor recipe.</summary>
    private sealed record Hand(int Number, Sketch Sketch, Sketch? Layout, Sketch? Recipe)
    {
        public Stage Stage { get; } = StageBuilder.Build(Number, Sketch, Tuning.Middling);

        public string Outline => field ??= Stage.Outline;

        public string GoalKinds => field ??= Stage.GoalKinds;
    }
}
