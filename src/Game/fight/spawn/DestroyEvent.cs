/*
 * OnDisable reports an object that its pool no longer counts as live, and OnDestroy one that is
 * destroyed outside the pool.
 */
namespace ArenaDeck.Game.Fight;

/// <summary>Fires an event when its object ends, except while the application quits.</summary>
public sealed class DestroyEvent : PooledComponent
{
    public Action? deathEvent;
    public bool m_isQuitting;

    protected override void OnDisable()
    {
        m_isQuitting = Runtime.IsQuitting;
        if (!m_isQuitting && Begun && !SpawnPool.IsLive(GameObject))
        {
            deathEvent?.Invoke();
        }
    }

    protected override void OnDestroy()
    {
        // An object destroyed while lying in the pool is skipped, since its end was a matter for
        // OnDisable.
        if (!Runtime.IsQuitting && Begun && GameObject.GetComponent<PooledObject>() is not { InPool: true })
        {
            deathEvent?.Invoke();
        }
    }
}
