using System.Collections;
using ArenaDeck.Engine.Physics;
using ArenaDeck.Engine.Routines;

namespace ArenaDeck.Engine.Core;

/// <summary>Behaviour attached to a scene object; the runtime calls its lifecycle hooks.</summary>
public abstract class Component
{
    private bool _enabled = true;

    public GameObject GameObject { get; private set; } = null!;

    public Transform Transform => GameObject.Transform;

    public Runtime Runtime => GameObject.Runtime;

    public EngineTime Time => GameObject.Runtime.Time;

    public string Name => GameObject.Name;

    /// <summary>False from the moment the component or its object is destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Disabled components get no updates; their routines go on.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }

            _enabled = value;
            if (!IsAlive || !GameObject.ActiveInHierarchy || !Awoken)
            {
                return;
            }

            if (value)
            {
                Runtime.CallEnable(this);
            }
            else
            {
                Runtime.CallDisable(this);
            }
        }
    }

    /// <summary>Enabled and on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => IsAlive && _enabled && GameObject.ActiveInHierarchy;

    internal bool Awoken { get; set; }

    internal bool Started { get; set; }

    internal bool StartQueued { get; set; }

    internal bool EnabledCalled { get; set; }

    internal int CreationIndex { get; set; }

    internal bool TornDown { get; set; }

    internal ComponentHooks Hooks { get; private set; } = null!;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public T AddComponent<T>() where T : Component, new() => GameObject.AddComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();

    public static void Destroy(GameObject? go) => go?.Runtime.Destroy(go);

    public static void Destroy(GameObject? go, float delaySeconds) => go?.Runtime.Destroy(go, delaySeconds);

    public static void Destroy(Component? component) => component?.GameObject.Runtime.Destroy(component);

    public static void DestroyImmediate(GameObject? go) => go?.Runtime.DestroyImmediate(go);

    /// <summary>Starts a routine owned by this component; it runs at once up to its first wait.</summary>
    public Routine StartRoutine(IEnumerator routine) => Runtime.Routines.Start(this, routine);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => Runtime.Routines.StopAll(this);

    /// <summary>Calls the action after a delay of scaled time, under a name that can cancel it.</summary>
    public void Invoke(string name, Action action, float delaySeconds) =>
        Runtime.Routines.StartInvoke(this, name, action, delaySeconds, -1f);

    /// <summary>Calls the action after a delay of real time, whatever the time scale, under a name that can cancel it.</summary>
    public void InvokeRealtime(string name, Action action, float delaySeconds) =>
        Runtime.Routines.StartInvoke(this, name, action, delaySeconds, -1f, real: true);

    /// <summary>Calls the action after a delay and then every interval, until cancelled.</summary>
    public void InvokeRepeating(string name, Action action, float delaySeconds, float intervalSeconds) =>
        Runtime.Routines.StartInvoke(this, name, action, delaySeconds, intervalSeconds);

    public void CancelInvoke(string name) => Runtime.Routines.CancelInvoke(this, name);

    public void CancelInvoke() => Runtime.Routines.CancelInvoke(this, null);

    public bool IsInvoking(string name) => Runtime.Routines.IsInvoking(this, name);

    /// <summary>Runs once, when the component first exists on an active object.</summary>
    protected internal virtual void Awake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    /// <summary>Runs once, before the first update, after the code that created the component has finished.</summary>
    protected internal virtual void Start()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void FixedUpdate()
    {
    }

    protected internal virtual void LateUpdate()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    /// <summary>Runs when the component goes away; <see cref="Runtime.IsQuitting"/> tells whether the application is ending.</summary>
    protected internal virtual void OnDestroy()
    {
    }

    protected internal virtual void OnApplicationPause(bool paused)
    {
    }

    protected internal virtual void OnApplicationFocus(bool focused)
    {
    }

    protected internal virtual void OnApplicationQuit()
    {
    }

    protected internal virtual void OnCollisionEnter(Collision collision)
    {
    }

    protected internal virtual void OnCollisionStay(Collision collision)
    {
    }

    protected internal virtual void OnCollisionExit(Collision collision)
    {
    }

    protected internal virtual void OnTriggerEnter(Collider other)
    {
    }

    protected internal virtual void OnTriggerExit(Collider other)
    {
    }

    internal void Attach(GameObject owner)
    {
        GameObject = owner;
        Hooks = ComponentHooks.For(GetType());
    }

    // For engine kinds that keep count of themselves on their runtime: renderers size the draw list by it.
    internal virtual void OnAdded()
    {
    }

    internal virtual void OnTornDown()
    {
    }

    internal void MarkDead() => IsAlive = false;
}
