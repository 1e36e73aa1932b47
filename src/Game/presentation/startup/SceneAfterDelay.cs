using System.Collections;

namespace RunChase.Game.Presentation;

/// <summary>A start-up screen that shows for a few seconds, then loads the next scene by name.</summary>
public abstract class SceneAfterDelay : Component
{
    /// <summary>How long the screen shows.</summary>
    public const float ShowSeconds = 3f;

    /// <summary>The scene loaded once the screen has shown.</summary>
    protected abstract string NextScene { get; }

    protected override void Start() => StartCoroutine(Example());

    /// <summary>Waits, then loads the next scene.</summary>
    public IEnumerator Example()
    {
        yield return new WaitForSeconds(ShowSeconds);
        SceneManager.LoadScene(NextScene);
    }
}
