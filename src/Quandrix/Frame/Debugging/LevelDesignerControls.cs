using System.Globalization;

namespace Quandrix.Frame;

/// <summary>The scene for trying out levels one after another, in which nothing is saved.</summary>
public sealed class LevelDesignerControls : Component
{
    /// <summary>The main scene, so that a level has the same buttons and panels around it as in the game.</summary>
    public Template game = null!;

    /// <summary>Takes the place of the level-complete panel.</summary>
    public Template solvedPanel = null!;

    public Node toolbar = null!;
    public InputField questionField = null!;

    /// <summary>The field's placeholder, so that typing begins a new number.</summary>
    public Label questionText = null!;

    private int[] questions = [];
    private int index;

    public void Step(int by) => Open((index + by + questions.Length) % questions.Length);

    /// <summary>Opens the typed question, or the nearest that exists.</summary>
    public void OpenTyped() => Open(int.TryParse(questionField.Text, CultureInfo.InvariantCulture, out var typed)
        ? questions.Index().MinBy(question => Math.Abs((long)question.Item - typed)).Index
        : index);

    /// <summary>Start-up reads the profile again, which undoes whatever was spent or earned here.</summary>
    public void Leave() => Scene.LoadAsync(QuandrixGame.InitScene);

    protected override void OnCreate()
    {
        questions = [.. Catalogue.KeysOf("levels").Concat(Catalogue.KeysOf("trivia")).Select(key => int.Parse(key, CultureInfo.InvariantCulture)).Order()];
        game.Instantiate(null, root =>
        {
            var flow = root.Get<GameManager>()!;
            flow.levelUpPanelPrefabRef = solvedPanel;
            flow.mapContainer!.Active = false;
        });
    }

    protected override void OnEnable() => GameManager.GameStateChanged += OnGameStateChanged;

    protected override void OnStart() => Open(0);

    // The bar lies over the level's title, which a few levels need.
    protected override void OnFrame() => toolbar.Active ^= Keyboard.WentDown(Key.Debug);

    protected override void OnDisable() => GameManager.GameStateChanged -= OnGameStateChanged;

    private void Open(int place)
    {
        index = place;
        questionField.Text = "";
        questionText.Text = questions[index].ToString(CultureInfo.InvariantCulture);
        GameManager.Instance.ShowInDesigner(questions[index]);
    }

    private void OnGameStateChanged(GameState newState, GameState oldState)
    {
        if (newState == GameState.Map) Leave();
        else if (newState == GameState.LevelUp) After(0, () => Open(index));
    }
}
