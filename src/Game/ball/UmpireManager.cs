using RunChase.Game.Presentation;

namespace RunChase.Game.Ball;

/// <summary>The umpire at the bowler's end: stands, and raises his finger when a dismissal is shown.</summary>
public sealed class UmpireManager : Component
{
    public AnimationManager UmPireStand = null!;
    public AnimationManager UmPireSignalOut = null!;
    public bool showingOut;

    protected override void Start()
    {
        UmPireStand.PlayAnim(false);
        showingOut = false;
    }

    /// <summary>Gives the batsman out.</summary>
    public void ShowOut()
    {
        showingOut = true;
        UmPireStand.Reset();
        UmPireSignalOut.PlayAnim(false);
    }

    /// <summary>Back to standing for the next ball.</summary>
    public void Reset()
    {
        if (showingOut)
        {
            UmPireSignalOut.Reset();
            UmPireStand.PlayAnim(false);
        }
        showingOut = false;
    }
}
