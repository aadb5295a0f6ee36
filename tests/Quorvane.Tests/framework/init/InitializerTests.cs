
/*
 * Exercises start-up from an Init scene: which initializer takes charge, how it creates the
 * modules in its settings, and when it moves on to the Game scene. StartWith registers both scenes
 * and loads Init with a builder given by the test, which adds its initializers through
 * AddInitializer. Where loading is not the subject, loadGameHandler replaces it so that the game
 * stays in Init. RecordingModule and Woken leave traces in static fields, which are cleared
 * through EngineServices.OnReset.
 */
namespace Quorvane.Tests;

public class InitializerTests
{
    /// <summary>An init module that records its creation.</summary>
    public sealed class RecordingModule : InitModule
    {
        public static readonly List<string> Created = new();

        /// <summary>
        /// Runs once per process, on first use of the type. Hooking the reset here keeps labels
        /// from one test out of the next.
        /// </summary>
        static RecordingModule() => EngineServices.OnReset(Created.Clear);

        public string label = "";

        public override string ModuleName => "Recording";

        public override void CreateComponent() => Created.Add(label);
    }

    /// <summary>Takes over the loading from the initializer, as a caller that starts it itself would.</summary>
    private sealed class ManualStarter : Behaviour
    {
        protected override void Awake() => Initializer.initializer!.EnableManualActivation();
    }

    /// <summary>
    /// Counts Awake calls, to show whether a template holding it was ever brought to life.
    /// </summary>
    private sealed class Woken : Behaviour
    {
        public static int Count;
        static Woken() => EngineServices.OnReset(() => Count = 0);
        protected override void Awake() => Count++;
    }

    /// <summary>
    /// Null entries are allowed, as a module list read from content may hold them.
    /// </summary>
    private static ProjectInitSettings Settings(params InitModule?[] modules) => new() { modules = modules };

    private static RecordingModule Recording(string label) => new() { label = label };

    /// <summary>
    /// The settings and event system are assigned after AddComponent, so they must be in place
    /// before the initializer wakes. The tests call this from inside a scene builder. The event
    /// system is made a child of the initializer and so moves with it when it is kept across
    /// scenes.
    /// </summary>
    private static Initializer AddInitializer(string name, ProjectInitSettings settings)
    {
        var go = new GameObject(name);
        var initializer = go.AddComponent<Initializer>();
        initializer.initSettings = settings;
        initializer.eventSystem = new GameObject("EventSystem", go.transform);
        return initializer;
    }

    /// <summary>Registers an Init scene of the given builder and a bare Game scene, and loads Init.</summary>
    private static void StartWith(Action buildInit)
    {
        SceneManager.Register(InitScene.NAME, buildInit);
        SceneManager.Register(GameScene.NAME, () => { });
        SceneManager.LoadScene(InitScene.NAME);
    }

    [Fact]
    public void Only_the_first_initializer_initialises_and_only_it_starts_the_loading()
    {
        using var game = new GameHost();
        int loads = 0;
        // Replaces the real loading, so a second initializer starting a load would show up as a
        // count of 2.
        Initializer.loadGameHandler = full => { Assert.True(full); loads++; };
        Initializer? second = null;
        StartWith(() =>
        {
            AddInitializer("First", Settings(Recording("first")));
            second = AddInitializer("Second", Settings(Recording("second")));
        });
        game.Host.StepFrames(3);

        Assert.Equal(["first"], RecordingModule.Created);
        Assert.Equal(1, loads);
        Assert.Equal("First", Initializer.HostObject!.name);
        // The second initializer is left alone, not destroyed: it stays in the Init scene, while
        // the first one's object has moved to the persistent scene.
        Assert.True(EngineObject.Exists(second));
        Assert.Equal("DontDestroyOnLoad", Initializer.HostObject.Scene!.name);
        Assert.Equal(InitScene.NAME, second!.gameObject.Scene!.name);
    }

    [Fact]
    public void Only_the_registered_initializer_asks_for_the_input_module_on_its_event_system()
    {
        using var game = new GameHost();
        Initializer.loadGameHandler = _ => { };
        var asked = new List<GameObject>();
        // The hook is static and would carry over into later tests, so the finally block puts it
        // back even when an assertion fails.
        var saved = Initializer.InputModuleHook;
        Initializer.InputModuleHook = asked.Add;
        try
        {
            StartWith(() =>
            {
                AddInitializer("First", Settings());
                AddInitializer("Second", Settings());
            });
            game.Host.Step();
            Assert.Same(Initializer.initializer!.eventSystem, Assert.Single(asked));
        }
        finally
        {
            Initializer.InputModuleHook = saved;
        }
    }

    [Fact]
    public void An_empty_module_entry_is_skipped_and_the_rest_are_created_in_list_order()
    {
        using var game = new GameHost();
        // Parsed from text rather than built in code, so the lookup of the module class by its
        // $type name is covered too.
        var settings = ContentLoader.Parse<ProjectInitSettings>("""
            { "modules": [ { "$type": "RecordingModule", "label": "a" }, null, { "$type": "RecordingModule", "label": "b" } ] }
            """, ProjectInitSettings.CONTENT_FILE);
        Initializer.loadGameHandler = _ => { };
        StartWith(() => AddInitializer("Initializer", settings));
        game.Host.Step();

        Assert.Equal(["a", "b"], RecordingModule.Created);
        Assert.Same(settings, Initializer.InitSettings);
        // The empty entry is passed over but stays in the list, so the positions of the others do
        // not shift.
        Assert.Null(settings.Modules[1]);
    }

    [Fact]
    public void A_settings_file_without_a_module_list_starts_nothing_and_fails_nothing()
    {
        using var game = new GameHost();
        var settings = ContentLoader.Parse<ProjectInitSettings>("""{ "modules": null }""", ProjectInitSettings.CONTENT_FILE);
        settings.Init();
        Assert.Empty(RecordingModule.Created);
        // No line at any level is expected, so a warning about the missing list would fail as
        // well.
        Assert.Empty(game.Logs.Lines);
    }

    [Fact]
    public void With_manual_activation_nothing_loads_until_LoadGame_is_called()
    {
        using var game = new GameHost();
        StartWith(() =>
        {
            // The starter is added before the initializer, yet its Awake reads
            // Initializer.initializer. The test therefore also relies on that field being set
            // before the starter wakes, whatever the order in the builder.
            new GameObject("Starter").AddComponent<ManualStarter>();
            AddInitializer("Initializer", Settings());
        });
        game.Host.StepFrames(20);
        Assert.Equal(InitScene.NAME, SceneManager.GetActiveScene().name);

        Initializer.initializer!.LoadGame(true);
        game.Host.Step();
        Assert.Equal(GameScene.NAME, SceneManager.GetActiveScene().name);
        // The initializer's object must outlive the Init scene it was created in.
        Assert.True(EngineObject.Exists(Initializer.HostObject));
    }

    /// <summary>
    /// The columns are the kind of template, the child expected under the initializer, and the
    /// level and text of the expected log line. Nulls in the last two mean that nothing may be
    /// logged.
    /// </summary>
    public static TheoryData<string, string?, LogLevel?, string?> SystemMessageCases => new()
    {
        { "none", null, LogLevel.Warning, "[Initializer]: System message template isn't linked! This may affect the user experience while playing." },
        { "without", null, LogLevel.Error, "[Initializer]: Linked system message template doesn't have the SystemMessage component attached!" },
        { "with", "System Messages", null, null },
    };

    [Theory]
    [MemberData(nameof(SystemMessageCases))]
    public void The_system_message_object_is_made_only_from_a_template_that_carries_it(string template, string? expectedChild, LogLevel? level, string? line)
    {
        using var game = new GameHost();
        var module = new InitializerInitModule();
        // Woken sits on the rejected template so that its count, checked below, reveals a copy
        // that was made and then thrown away.
        if (template == "without") module.systemMessagesTemplate = Template.Register("Plain Panel", root => root.AddComponent<Woken>());
        if (template == "with") module.systemMessagesTemplate = Template.Register("System Messages", root => root.AddComponent<SystemMessage>());
        Initializer.loadGameHandler = _ => { };
        StartWith(() => AddInitializer("Initializer", Settings(module)));
        game.Host.Step();

        var host = Initializer.Transform!;
        var children = Enumerable.Range(0, host.childCount).Select(i => host.GetChild(i).gameObject.name).ToArray();
        // AddInitializer has already parented the event system, so it comes first and a message
        // object can only be the second child.
        Assert.Equal(expectedChild is null ? ["EventSystem"] : ["EventSystem", expectedChild], children);
        Assert.Equal(0, Woken.Count);
        if (expectedChild is not null) Assert.NotNull(host.GetChild(1).GetComponent<SystemMessage>());
        var logged = game.Logs.Entries.Where(e => e.Message.StartsWith("[Initializer]")).ToArray();
        Assert.Equal(line is null ? [] : [(level!.Value, line)], logged);
    }

    /// <summary>
    /// With the automatic setting off, the refresh rate is ignored and the result is 60. With it
    /// on, 60000 / 1001 is about 59.94 and is cut down to 59, while a 0 / 0 ratio falls back to 60.
    /// The sleep time-out is applied in either case.
    /// </summary>
    [Theory]
    [InlineData(false, 60000u, 1001u, 60)]
    [InlineData(true, 60000u, 1001u, 59)]
    [InlineData(true, 0u, 0u, 60)]
    [InlineData(true, 120u, 1u, 120)]
    public void Screen_settings_apply_the_sleep_time_out_and_the_frame_rate(bool automatic, uint numerator, uint denominator, int expected)
    {
        using var game = new GameHost();
        // Set before CreateComponent, which works out the frame rate when called.
        Screen.currentRefreshRate = new RefreshRate(numerator, denominator);
        new ScreenSettings { setFrameRateAutomatically = automatic, sleepTimeout = 30 }.CreateComponent();
        Assert.Equal(expected, Application.targetFrameRate);
        Assert.Equal(30, Screen.sleepTimeout);
    }
}
