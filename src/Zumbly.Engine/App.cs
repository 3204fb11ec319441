using Microsoft.Extensions.Configuration;

namespace Zumbly.Engine;

/// <summary>One run of the game: it owns everything that lasts for the run, and steps it a frame at a time.</summary>
public sealed class App : IDisposable
{
    [ThreadStatic]
    private static App? current;

    private readonly Dictionary<Type, object> services = [];
    private readonly Runner game;
    private readonly Runner system;
    private readonly bool inlineWork;
    private readonly SystemWeb? ownWeb;
    /// <summary>The notice's term, which the game's texts give in each language.</summary>
    public const string CannotSaveTerm = "Data.CannotSave";

    private int suspensions;
    private bool toldCannotSave;
    private bool isSuspended;

    public App(AppSetup setup)
    {
        inlineWork = setup.InlineWork;
        Log = setup.Log;
        Settings = setup.Settings;
        WallClock = setup.WallClock;
        Random = setup.Seed is { } seed ? new(seed) : new();
        Data = new(setup.DataFolder, Log);
        Store = new(Data, Log);
        Audio = new(this, setup.Speaker);
        Microphone = new(setup.Microphone);
        Web = setup.Web ?? (ownWeb = new SystemWeb());
        Texts = new(setup.Locale);
        Phone = setup.Phone ?? new NoPhoneServices(Log);
        PicturesFolder = setup.PicturesFolder ?? UserFolder(Environment.SpecialFolder.MyPictures, "Pictures");
        VideosFolder = setup.VideosFolder ?? UserFolder(Environment.SpecialFolder.MyVideos, "Videos");
        Interface = new(this);
        game = new(this);
        system = new(this);
        Scenes = new(this, game);
        Overlay = system.NewRoot("Overlay");
        MakeCurrent();
    }

    /// <summary>The run that this thread is working for.</summary>
    public static App Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    /// <summary>Whether this thread works for a run, as a helper thread that only sculpts does not.</summary>
    public static bool HasCurrent => current is not null;

    public Log Log { get; }

    public IConfiguration Settings { get; }

    public TimeProvider WallClock { get; }

    public GameClock Time { get; } = new();

    public Random Random { get; }

    public DataFolder Data { get; }

    public Store Store { get; }

    public Screen Screen { get; } = new();

    public InputState Input { get; } = new();

    public Mixer Audio { get; }

    public Microphone Microphone { get; }

    /// <summary>The network. Await its replies in a routine with <see cref="Wait.For(Task)"/>.</summary>
    public IWeb Web { get; }

    /// <summary>Opening addresses and sharing, as a phone would.</summary>
    public IPhoneServices Phone { get; }

    /// <summary>Where pictures that the player keeps go: the gallery of a desktop.</summary>
    public string PicturesFolder { get; }

    /// <summary>Where videos that the player keeps go.</summary>
    public string VideosFolder { get; }

    /// <summary>The texts of the interface, in the current language.</summary>
    public Localisation Texts { get; }

    public PhysicsWorld Physics { get; } = new();

    public InterfaceSystem Interface { get; }

    public SceneDirector Scenes { get; }

    /// <summary>What the system lays over the game, such as ads. It keeps running while the game is suspended.</summary>
    public Node Overlay { get; }

    /// <summary>The enabled cameras, in drawing order.</summary>
    public List<Camera> Cameras { get; } = [];

    public bool IsSuspended => isSuspended;

    public bool WantsToQuit { get; private set; }

    public void MakeCurrent() => current = this;

    public void Quit() => WantsToQuit = true;

    /// <summary>Makes <paramref name="service"/> the run's one <typeparamref name="T"/>.</summary>
    public void Provide<T>(T service)
        where T : class
    {
        lock (services)
        {
            services[typeof(T)] = service;
        }
    }

    /// <summary>The run's <typeparamref name="T"/>, or null when none was provided or it was a component that is gone.</summary>
    public T? Service<T>()
        where T : class
    {
        lock (services)
        {
            return services.GetValueOrDefault(typeof(T)) is T service and not Component { IsDestroyed: true } ? service : null;
        }
    }

    /// <summary>State that lasts for the run, made on first use.</summary>
    public T State<T>()
        where T : class, new()
    {
        lock (services)
        {
            return Service<T>() ?? (T)(services[typeof(T)] = new T());
        }
    }

    /// <summary>Runs slow work off the game thread. Await it in a routine with <see cref="Wait.For(Task)"/>.</summary>
    public Task<T> InBackground<T>(Func<T> work)
    {
        if (inlineWork)
        {
            var task = new Task<T>(work);
            task.RunSynchronously(TaskScheduler.Default);
            return task;
        }

        return Task.Run(() =>
        {
            var before = current;
            current = this;
            try
            {
                return work();
            }
            finally
            {
                current = before;
            }
        });
    }

    /// <summary>Sends the game to the background from the next frame until the matching <see cref="Resume"/>.</summary>
    public void Suspend() => suspensions++;

    public void Resume() => suspensions = Math.Max(0, suspensions - 1);

    public void SetFocus(bool hasFocus) => Scenes.Broadcast(component => component.OnFocus(hasFocus));

    /// <summary>Plays one frame: devices, input, physics, components, animation, sound.</summary>
    public void Step()
    {
        MakeCurrent();
        if (isSuspended != suspensions > 0)
        {
            isSuspended = !isSuspended;
            Scenes.Broadcast(component => component.OnAppPause(isSuspended));
        }

        Time.Advance(isSuspended);
        Input.BeginFrame();
        Microphone.Capture();
        Interface.HandleInput();
        if (!isSuspended)
        {
            while (Time.NextPhysicsStep())
            {
                Physics.ShowTruePoses();
                game.Run(Phase.PhysicsStep);
                Physics.Step();
            }

            Physics.ShowPosesBetweenSteps(Time.PhysicsFraction);
            Physics.DeliverTap(this);
            game.RunFrame();
            Scenes.EndFrame();
        }

        system.RunFrame();
        Audio.MixFrame();
        Store.Commit();
        if (Data.CannotSave && !toldCannotSave)
        {
            // Once a run: the player learns that what they win or buy now is not kept.
            toldCannotSave = true;
            this.TellTerm(CannotSaveTerm);
        }
    }

    private static string UserFolder(Environment.SpecialFolder folder, string fallback)
    {
        var path = Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);
        return path != "" ? path : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), fallback);
    }

    public void Dispose()
    {
        MakeCurrent();
        Scenes.Clear();
        Physics.Dispose();
        Microphone.End();
        ownWeb?.Dispose();
        foreach (var service in services.Values.OfType<IDisposable>().Distinct().ToList())
        {
            service.Dispose();
        }

        Store.Commit();
        Data.Dispose();
    }
}
