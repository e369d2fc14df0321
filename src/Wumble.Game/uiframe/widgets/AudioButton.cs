namespace Wumble.Game;

/// <summary>Plays an audio source whenever the button on the same object is clicked.</summary>
public sealed class AudioButton : Component
{
    private Button? myButton;

    public AudioSource? audioSource { get; set; }

    public void OnClick() => audioSource?.Play();

    protected override void OnStart()
    {
        myButton = Get<Button>();
        myButton?.OnClick.AddListener(OnClick);
    }
}
