namespace Wumble.Game;

/// <summary>A service that lives for the whole run on a scene object named after its class.</summary>
public abstract class SingleComponent<T> : Component
    where T : SingleComponent<T>, new()
{
    public static T GetInstance() => Run.Find<T>() ?? new SceneObject(typeof(T).Name).Add<T>();

    /// <summary>The first one to be created becomes the instance, whoever created it.</summary>
    protected override void OnCreate()
    {
        if (Run.Find<T>() is null)
        {
            Run.Current.Provide((T)this);
            Object.SurvivesSceneLoads = true;
        }
    }
}
