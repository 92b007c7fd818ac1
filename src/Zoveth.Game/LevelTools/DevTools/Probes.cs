using Zoveth.Foundation;
using Zoveth.Online;

namespace Zoveth.LevelTools;

// Each of these tries out one facility.

/// <summary>Its button asks for the interstitial that follows a cleared stage.</summary>
public sealed class TestAdmobInterstitial : Component
{
    public void CallInterstitial()
    {
        Log.Info("CallInterstitial");
        if (AdMobManager.Instance != null)
            AdvertisementManager.Instance.ShowInterstitial(ADS_INTERSTITIAL.CLEAR);
    }

    protected override void OnCreated() => Object.Require<Button>().OnClick.Add(CallInterstitial);
}

/// <summary>Sends a copy of <see cref="Prefab"/> into a pool, out of it and back.</summary>
public sealed class TestObjectPool : Component
{
    public const string PoolName = "PooledObject_00";

    public Template? Prefab;

    protected override void OnFirstFrame()
    {
        if (Prefab == null)
            return;

        var pools = ObjectPool.Instance;
        pools.PushToPool(PoolName, Prefab.Build());
        var item = pools.PopFromPool(PoolName, Object)!;
        item.SetActive(true);
        item.LocalPosition = Vector2.One;
        item.Scale = Vector2.One;
        pools.PushToPool(PoolName, item);
    }
}

/// <summary>Opens a message dialog.</summary>
public sealed class TestWorkbenchControl : Component
{
    protected override void OnFirstFrame() =>
        DialogController.Instance.ShowOkDialog("test", "test", null, DialogShow.REPLACE_CURRENT);
}

/// <summary>Logs each step of a drag on its object.</summary>
public sealed class Test3D : Component, IDragHandler
{
    Vector2 last;

    public void OnBeginDrag(PointerEvent pointer) => last = pointer.PressPosition;

    public void OnDrag(PointerEvent pointer)
    {
        Log.Info($"[Test3D] delta : {pointer.Position - last}");
        last = pointer.Position;
    }
}

/// <summary>Logs, every frame, where its object lies within <see cref="target"/>.</summary>
public sealed class TestInverseTransformPoint : Component
{
    public SceneObject? target;

    protected override void OnFrame()
    {
        if (target == null)
            return;

        var local = target.ToLocal(Object.WorldPosition);
        float height = target.Size.Y;
        Log.Info(local.ToString());
        Log.Info($"Content Height : {height}");
        Log.Info($"ret : {(local.Y + height) / height}");
    }
}

public sealed class TestCompression : Component;

/// <summary>The Return key switches the rig on its object between two skins.</summary>
public sealed class testSkin : Component
{
    public bool toggle;

    public RigGraphic graphic => Object.Require<RigGraphic>();

    protected override void OnFrame()
    {
        if (!Input.KeyDown(Key.Enter))
            return;

        graphic.Skin = toggle ? "original" : "sample";
        toggle = !toggle;
    }
}
