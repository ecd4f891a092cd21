namespace TallOrder.Characters;

/// <summary>Goes on an animator state whose bool must not outlast it: leaving the state clears the bool.</summary>
public sealed record CheckAnimation(string Id)
{
    public void OnExit(Animator animator) => animator.SetBool(Id, false);
}
