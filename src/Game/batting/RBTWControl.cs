namespace RunChase.Game.Batting;

// Scaffolding to be replaced by the running control: a label shown while a hit ball is in play; nobody runs yet,
// so a throw's arrival credits no runs.
public sealed class RBTWControl : Component
{
    /// <summary>The batsmen are between the wickets.</summary>
    public bool isRunning;
    /// <summary>Runs completed on this ball.</summary>
    public int Runs;

    /// <summary>The ball is dead: nobody runs any more.</summary>
    public void StopRBTW() => isRunning = false;

    /// <summary>Hides the control for the next delivery.</summary>
    public void Reset()
    {
        isRunning = false;
        Runs = 0;
        gameObject.SetActive(false);
    }
}
