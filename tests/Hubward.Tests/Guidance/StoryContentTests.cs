/*
 * Checks the shipped story files and text table against the game's types, constants and running
 * singletons. Stories and Texts are loaded once into static fields, and Checks maps a sentence to
 * a function that returns a list of problems, where an empty list means the rule holds. The keys
 * of Checks feed the one theory, which looks its function up again and fails with the whole list
 * of problems. Most checks only query the loaded data and reflection, while those for messages and
 * portraits start a level because they ask live singletons or sprites.
 */
using System.Reflection;

namespace Hubward.Tests.Guidance;

/// <summary>
/// Resolves every name that the shipped stories use, and every story name that the game starts, since no compiler sees
/// either: a misspelt one shows nothing, or shows a line's key instead of its text.
/// </summary>
public sealed class StoryContentTests
{
    /// <summary>
    /// The check that uses this number spells it out as "six" in its name, so the two have to
    /// change together.
    /// </summary>
    private const int MostLinesInAStory = 6;
    /// <summary>
    /// Counted in characters and inclusive: a text of 95 passes and one of 96 is reported. Speaker
    /// names go through the same test with int.MaxValue, which switches the limit off.
    /// </summary>
    private const int LongestLine = 95;
    private const string FirstLevelStory = "1-01_basicRules";

    /// <summary>
    /// DeclaredOnly limits a lookup to one class, so TakesWithoutArgument has to climb the base
    /// classes itself. Static methods are left out, because a message goes to an instance.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Sorting the paths keeps the order of reported problems the same from run to run. A file that
    /// cannot be read or parsed throws while the class is being initialised, which fails the whole
    /// theory and not just one check.
    /// </summary>
    private static readonly Told[] Stories =
    [
        .. Directory.EnumerateFiles(Repository.PathOf("content/Stories"), "*.xml")
            .Order()
            .SelectMany(path => Read(path).m_Tutorials.Select(story => new Told(Path.GetFileName(path), story))),
    ];

    /// <summary>
    /// Maps the first column of a row to its remaining columns, one text per language. The heading
    /// row is deliberately kept: its first cell is "key", and TextProblems reads the language names
    /// from that entry. A key that occurs twice makes ToDictionary throw, so duplicates never get
    /// as far as a check.
    /// </summary>
    private static readonly Dictionary<string, string[]> Texts = File.ReadAllLines(Repository.PathOf("content/Texts/texts.tsv"))
        .Where(line => line != "")
        .Select(line => line.Split('\t'))
        .ToDictionary(row => row[0], row => row[1..]);

    /// <summary>
    /// The sentence is at once the name of the test case, the way back to the function and the
    /// start of the failure message, so word it as the rule that should hold. The values are
    /// functions so that nothing is evaluated, and no level is started, until the case itself runs.
    /// </summary>
    private static readonly Dictionary<string, Func<IEnumerable<string>>> Checks = new()
    {
        ["Every story that the game starts by name exists"] = () =>
            NamesStartedByTheGame().Where(name => !IsToldByName(name)).Select(name => $"no story is called \"{name}\""),
        ["Every hint kind has its repeat story"] = () =>
            from type in Enum.GetValues<EHintType>()
            let hint = HintManager.NewHint(type)
            where hint is not null and not SpecialHint_TurnRightReminder
            let name = hint.GetHintRepeatableStory()
            where !IsToldByName(name)
            select $"no story is called \"{name}\", which the hint of {type} tells",
        ["Every follow-up exists"] = () =>
            from told in Stories
            where told.Story.m_NextTutorial != "" && !IsToldByName(told.Story.m_NextTutorial)
            select $"{told}: no story is called \"{told.Story.m_NextTutorial}\", which follows it",
        ["Every story name is used once"] = () =>
            Stories.GroupBy(told => told.Story.m_Name).Where(group => group.Count() > 1)
                .Select(group => $"\"{group.Key}\" is told in {string.Join(" and ", group.Select(told => told.File))}"),
        ["Every line has a short text in every language"] = () =>
            from told in Stories
            from line in told.Lines()
            from problem in TextProblems(LineKey(told.Story, line.Index, line.Step), LongestLine)
            select $"{told}, step {line.Index}: {problem}",
        ["Every speaker has a name in every language, and every line a speaker"] = () =>
            (from told in Stories
             from actor in told.Story.m_Actors
             from problem in TextProblems(actor.m_DisplayName.GetLocalizationKey(), int.MaxValue)
             select $"{told}, speaker {actor.m_Name}: {problem}")
            .Concat(
                from told in Stories
                from line in told.Lines()
                where !told.Story.m_Actors.Any(actor => actor.m_ID == line.Step.m_ActorID)
                select $"{told}, step {line.Index}: no speaker has the number {line.Step.m_ActorID}"),
        ["No story has more than six lines"] = () =>
            from told in Stories
            where told.Lines().Count() > MostLinesInAStory
            select $"{told} has {told.Lines().Count()} lines",
        ["Every message goes to a manager that takes it"] = UnreceivedMessages,
        ["Every camera sequence names a selection"] = () =>
            from told in Stories
            from step in told.Story.m_Actions
            where step.m_Type == EStoryActionType.CUSTOM_SEQUENCE
            let name = step.m_CustomSequenceParams?.m_SelectionMethodName ?? "(none)"
            where !name.StartsWith(CustomSequenceManager.StoryCustomSequenceParams.SELECTION_PREFIX)
                || !TakesWithoutArgument(typeof(CustomSequenceManager), name)
            select $"{told}: {nameof(CustomSequenceManager)} has no selection \"{name}\"",
        ["Every speaker has a portrait"] = MissingPortraits,
        ["Every automatic start is on a level that exists"] = () =>
            from told in Stories
            let moment = told.Story.GetAutoInvoke()
            where moment is not null && !ShippedLevels().Any(level => Matches(moment, level.World, level.Level))
            select $"{told} starts on world {moment.m_World}, level {moment.m_Level}, which does not exist",
        ["Each world closes once, after its last normal level"] = WorldClosings,
        ["The first level's story brings its balls in once"] = () =>
        {
            // Counts only INVOKE steps addressed to LEVEL, so a step with the same content for
            // another singleton does not add to the number.
            var calls = Stories.Where(told => told.Story.m_Name == FirstLevelStory)
                .SelectMany(told => told.Story.m_Actions)
                .Count(step => step is { m_Type: EStoryActionType.INVOKE, m_Singleton: ESingletonType.LEVEL }
                    && step.m_Content == nameof(LevelScript.SpawnBalls));
            // No call is as much a problem as two, and the number in the message tells which it
            // was.
            return calls == 1 ? [] : [$"\"{FirstLevelStory}\" calls {nameof(LevelScript.SpawnBalls)} {calls} times"];
        },
    };

    /// <summary>
    /// Only the names are handed to the test framework, since strings can be serialised and
    /// functions cannot; this lets the runner list the checks as separate cases.
    /// </summary>
    public static TheoryData<string> CheckNames => [.. Checks.Keys];

    [Theory]
    [MemberData(nameof(CheckNames))]
    public void The_stories_are_consistent_with_the_game(string check)
    {
        // The queries and iterators are lazy, so the work happens here. Enumerating to the end
        // also disposes the game that UnreceivedMessages holds open.
        var problems = Checks[check]().ToArray();

        Assert.True(problems.Length == 0, $"{check}, but:{Environment.NewLine}{string.Join(Environment.NewLine, problems)}");
    }

    private static CStory Read(string path) => XmlRecords.Read<CStory>(File.ReadAllText(path), Path.GetFileName(path));

    /// <summary>
    /// The names in the game's code: its constants that name a story. A name that ends in an underscore is completed at run
    /// time.
    /// </summary>
    private static IEnumerable<string> NamesStartedByTheGame() =>
    [
        .. typeof(StoryTutorialManager).Assembly.GetTypes()
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field.IsLiteral && field.FieldType == typeof(string)
                && field.Name.Contains("story", StringComparison.OrdinalIgnoreCase))
            .Select(field => (string)field.GetRawConstantValue()!),
        .. Enumerable.Range(1, StoryTutorialManager.TAUNT_COUNT).Select(taunt => $"{StoryTutorialManager.TAUNT_STORY_PREFIX}{taunt}"),
    ];

    /// <summary>
    /// A name ending in an underscore is a prefix and is satisfied by one story that begins with
    /// it: "tip_" would be met by "tip_3". Other names have to match exactly, including case.
    /// Callers filter out an empty follow-up beforehand, because it would be looked up as a name
    /// like the rest.
    /// </summary>
    private static bool IsToldByName(string name) =>
        Stories.Any(told => name.EndsWith('_') ? told.Story.m_Name.StartsWith(name) : told.Story.m_Name == name);

    /// <summary>The key under which the dialogue looks a line up.</summary>
    private static string LineKey(CStoryTutorial story, int index, CStoryTutorialAction line) =>
        !string.IsNullOrWhiteSpace(line.m_LocID) ? line.m_LocID
        : line.m_Content.IsLocalizationText() ? line.m_Content.GetLocalizationKey()
        : $"loc_{story.m_Name}_{index}";

    /// <summary>
    /// Yields nothing when the key is present with a usable text in the languages compared. It
    /// serves both lines and speaker names, and the callers put the story and step in front of the
    /// message.
    /// </summary>
    private static IEnumerable<string> TextProblems(string key, int longest)
    {
        if (!Texts.TryGetValue(key, out var texts))
        {
            // Without a row there are no texts to compare, so this is the only problem given for
            // the key.
            yield return $"the table has no \"{key}\"";
            yield break;
        }

        // Pairs the heading row with the texts by position, so the second column of the table
        // gives both the first language name and the first text.
        foreach (var (language, text) in Texts["key"].Zip(texts))
        {
            // Blank comes first, so a text made only of spaces is reported as missing and not as
            // too long.
            if (string.IsNullOrWhiteSpace(text))
                yield return $"\"{key}\" has no {language} text";
            else if (text.Length > longest)
                yield return $"\"{key}\" is {text.Length} characters long in {language}";
        }
    }

    // A step's message is received as a named message is: by an operation of that name, of any access, declared on a
    // component of the manager's object or on a base of it, that can be called without an argument.
    private static IEnumerable<string> UnreceivedMessages()
    {
        // The singletons are looked up in a running level. Because this is an iterator, the game
        // stays alive between the yielded problems and is disposed when the caller has finished
        // enumerating.
        using var game = GameDriver.InLevel(GameDriver.FixtureLevel);
        foreach (var told in Stories)
        {
            foreach (var step in told.Story.m_Actions.Where(step => step.m_Type == EStoryActionType.INVOKE))
            {
                // A tutorial's manager lives only on a level that has a tutorial.
                var receivers = step.m_Singleton == ESingletonType.TUTORIAL_MANAGER
                    ? [typeof(TutorialManager)]
                    : step.m_Singleton.GetSingleton()?.Components.Select(component => component.GetType()).ToList();
                // Null means that the singleton itself was not found, which gets its own message.
                // A singleton that is there but has no fitting method is reported separately, so
                // that the reader knows whether to correct the target or the content of the step.
                if (receivers is null)
                    yield return $"{told}: there is no {step.m_Singleton} for \"{step.m_Content}\"";
                else if (!receivers.Any(type => TakesWithoutArgument(type, step.m_Content)))
                    yield return $"{told}: nothing on {step.m_Singleton} takes \"{step.m_Content}\" without an argument";
            }
        }
    }

    /// <summary>
    /// Also used for the selection names of camera sequences, with CustomSequenceManager as the
    /// type. The walk goes class by class because reflection on a derived type does not return the
    /// private methods of its bases. It stops before Component, so a method declared on Component
    /// itself does not count as a receiver.
    /// </summary>
    private static bool TakesWithoutArgument(Type type, string name)
    {
        for (var level = type; level is not null && level != typeof(Component); level = level.BaseType)
        {
            // A method without parameters passes, since All is true for an empty list, and so does
            // one whose parameters are all optional. A generic method is refused because a call by
            // name supplies no type arguments.
            if (level.GetMethods(Declared).Any(method => method.Name == name && !method.IsGenericMethod
                && method.GetParameters().All(parameter => parameter.IsOptional)))
                return true;
        }
        return false;
    }

    private static IEnumerable<string> MissingPortraits()
    {
        // Sprites are looked up while a level is running. The collection expression below runs its
        // query completely before the method returns; handing back the bare query would postpone
        // the lookups until after the game had been disposed. Grouping by sprite name gives one
        // message per missing portrait, with the stories that show it.
        using var game = GameDriver.InLevel(GameDriver.FixtureLevel);
        return
        [
            .. from told in Stories
               from actor in told.Story.m_Actors
               where actor.GetSprite(told.Story.m_Setup) is null
               group told.Story.m_Name by $"{CStoryTutorialActor.SPRITE_PREFIX}{actor.m_Name}_{told.Story.m_Setup}" into missing
               select $"there is no sprite {missing.Key}, which {string.Join(", ", missing)} show",
        ];
    }

    /// <summary>
    /// Turns a path such as content/Worlds/World_1/Level_4.json into the key
    /// "Worlds/World_1/Level_4", with forward slashes on every platform, and takes the world and
    /// level numbers from that. The pattern "Level*.json" also finds the bonus levels, hence the
    /// flag. The query is lazy, so the folders are read again each time it is enumerated.
    /// </summary>
    private static IEnumerable<(int World, int Level, bool IsBonus)> ShippedLevels() =>
        from path in Directory.EnumerateFiles(Repository.PathOf("content/Worlds"), "Level*.json", SearchOption.AllDirectories)
        let key = Path.GetRelativePath(Repository.PathOf("content"), Path.ChangeExtension(path, null)).Replace('\\', '/')
        select (SerializationHelper.GetWorldIndex(key), SerializationHelper.GetLevelIndex(key),
            Path.GetFileName(path).StartsWith("LevelBonus_"));

    /// <summary>
    /// ANY in either half accepts every number there: world ANY with level 4 matches level 4 of
    /// each world. WorldClosings passes the moment's own level back in, which makes the second half
    /// true and leaves only the world to decide; it compares the level with the last one
    /// afterwards.
    /// </summary>
    private static bool Matches(CStoryAutoInvoke moment, int world, int level) =>
        (moment.m_World is CStoryAutoInvoke.ANY || moment.m_World == world)
        && (moment.m_Level is CStoryAutoInvoke.ANY || moment.m_Level == level);

    // The worlds grow: a closing story keyed on a level that is no longer the last one would show in the middle of a world.
    private static IEnumerable<string> WorldClosings() =>
        from world in ShippedLevels().Where(level => !level.IsBonus).GroupBy(level => level.World)
        let last = world.Max(level => level.Level)
        let closings = Stories.Where(told => told.Story.GetAutoInvoke() is { m_Type: EStoryAutoInvokeType.RETURN_TO_MENU } moment
            && Matches(moment, world.Key, moment.m_Level)).ToArray()
        where closings.Length != 1 || closings[0].Story.m_AutoInvoke!.m_Level != last
        select closings.Length == 1
            ? $"{closings[0]} closes world {world.Key} after level {closings[0].Story.m_AutoInvoke!.m_Level}, but its last is {last}"
            : $"world {world.Key} has {closings.Length} closing stories";

    /// <summary>
    /// Keeps a story together with its file name, so that a problem can say where to look.
    /// </summary>
    private sealed record Told(string File, CStoryTutorial Story)
    {
        /// <summary>
        /// The index is taken before the filter and so counts the steps of every type. LineKey
        /// builds its fallback key from it: if step 0 is an INVOKE and step 1 a TEXT, the line has
        /// index 1 and the key ends in "_1". Numbering after the filter would look up the wrong
        /// keys.
        /// </summary>
        public IEnumerable<(int Index, CStoryTutorialAction Step)> Lines() =>
            Story.m_Actions.Select((step, index) => (index, step)).Where(line => line.step.m_Type == EStoryActionType.TEXT);

        /// <summary>
        /// Interpolated into nearly all the problem messages, in place of the text that a record
        /// would generate.
        /// </summary>
        public override string ToString() => $"{File}, \"{Story.m_Name}\"";
    }
}
