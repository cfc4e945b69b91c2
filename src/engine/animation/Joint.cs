/*
 * Remembers an object's pose at construction and applies animated values relative to it. For each
 * frame, Set collects the wanted values, then Show blends them with the values held at the last
 * BeginFade and writes the result to the object. Show also resets the wanted values, so a channel
 * has to be set again before the next Show or it heads back to rest. Position is an offset from
 * rest, while scale and alpha are factors on it.
 */
namespace Engine;

/// <summary>One animated object of a <see cref="Rig"/>. It writes only the channels that some played clip has a track for.</summary>
internal sealed class Joint
{
    /// <summary>
    /// These masks group the channels that are written as one property: a track for X alone makes
    /// the whole position be written, with Y and Z at their shown values.
    /// </summary>
    private const int Moves = 1 << (int)TrackChannel.X | 1 << (int)TrackChannel.Y | 1 << (int)TrackChannel.Z;
    private const int Turns = 1 << (int)TrackChannel.Turn;
    private const int Scales = 1 << (int)TrackChannel.Scale | 1 << (int)TrackChannel.ScaleX | 1 << (int)TrackChannel.ScaleY;
    private const int Fades = 1 << (int)TrackChannel.Alpha;
    private const int Switches = 1 << (int)TrackChannel.Active;

    private readonly Transform _transform;
    /// <summary>
    /// The first of canvas group, graphic and sprite renderer that is found. With none of them,
    /// Alpha reads 1 and writing it does nothing.
    /// </summary>
    private readonly Component? _faded;
    private readonly Vector3 _restPosition;
    private readonly Quaternion _restRotation;
    private readonly Vector3 _restScale;
    private readonly float _restAlpha;

    // Each is indexed by channel.
    private readonly float[] _neutral;
    private readonly float[] _wanted;
    private readonly float[] _shown;
    private readonly float[] _fadeStart;

    // One bit for each channel that was ever set.
    private int _driven;

    public Joint(Transform transform)
    {
        _transform = transform;
        _faded = transform.Find<CanvasGroup>() ?? transform.Find<Graphic>()
            ?? (Component?)transform.Find<SpriteRenderer>();
        _restPosition = Position;
        _restRotation = transform.LocalRotation;
        _restScale = transform.LocalScale;
        _restAlpha = Alpha;

        // The values that leave the object at rest: 0 for offsets, 1 for factors, and the present
        // active state. Lookups use the channel's number as index, so the numbers in TrackChannel
        // must run from 0 without gaps.
        _neutral = Array.ConvertAll(Enum.GetValues<TrackChannel>(), channel => channel switch
        {
            TrackChannel.X or TrackChannel.Y or TrackChannel.Z or TrackChannel.Turn => 0f,
            TrackChannel.Active => transform.SceneObject.ActiveSelf ? 1 : 0,
            _ => 1,
        });
        _wanted = [.. _neutral];
        _shown = [.. _neutral];
        _fadeStart = [.. _neutral];
    }

    // A rectangle is moved by its anchored position, so that it still follows its anchors when the screen changes.
    private Vector3 Position
    {
        get => _transform is RectTransform rect ? rect.AnchoredPosition.WithZ(rect.LocalPosition.Z) : _transform.LocalPosition;
        set
        {
            if (_transform is RectTransform rect)
            {
                // The anchored position has only two components, so Z goes in through the local
                // position.
                rect.LocalPosition = rect.LocalPosition with { Z = value.Z };
                rect.AnchoredPosition = new Vector2(value.X, value.Y);
            }
            else
            {
                _transform.LocalPosition = value;
            }
        }
    }

    private float Alpha
    {
        get => _faded switch
        {
            CanvasGroup group => group.Alpha,
            Graphic graphic => graphic.Color.A,
            SpriteRenderer sprite => sprite.Color.A,
            _ => 1,
        };
        set
        {
            switch (_faded)
            {
                case CanvasGroup group:
                    group.Alpha = value;
                    break;
                case Graphic graphic:
                    graphic.Color = graphic.Color with { A = value };
                    break;
                case SpriteRenderer sprite:
                    sprite.Color = sprite.Color with { A = value };
                    break;
            }
        }
    }

    public void Set(TrackChannel channel, float value)
    {
        _wanted[(int)channel] = value;
        // The bit is never cleared. A channel that an earlier clip moved is therefore still
        // written, and returns to rest, when the next clip has no track for it.
        _driven |= 1 << (int)channel;
    }

    /// <summary>
    /// Copies the values as shown, not as wanted, so a fade that interrupts another starts from the
    /// half-blended pose without a jump.
    /// </summary>
    public void BeginFade() => _shown.CopyTo(_fadeStart, 0);

    /// <summary>
    /// Writes what was set since the last call, blended in by <paramref name="weight"/>; other channels go to rest.
    /// </summary>
    public void Show(float weight)
    {
        for (int i = 0; i < _shown.Length; i++)
        {
            // With a fade start of 10, a wanted value of 30 and a weight of 0.25, 15 is shown; a
            // weight of 1 gives the wanted value alone. Active is not blended and switches at
            // once, even at the start of a fade.
            _shown[i] = i == (int)TrackChannel.Active ? _wanted[i] : float.Lerp(_fadeStart[i], _wanted[i], weight);
            _wanted[i] = _neutral[i];
        }

        // The object may have been destroyed while this joint still refers to it.
        if (_transform.IsAlive)
        {
            Write();
        }
    }

    private void Write()
    {
        if (Drives(Moves))
        {
            Position = _restPosition + new Vector3(Shown(TrackChannel.X), Shown(TrackChannel.Y), Shown(TrackChannel.Z));
        }

        if (Drives(Turns))
        {
            _transform.LocalRotation = _restRotation * Maths.Rotation(new Vector3(0, 0, Shown(TrackChannel.Turn)));
        }

        if (Drives(Scales))
        {
            var stretch = new Vector3(Shown(TrackChannel.ScaleX), Shown(TrackChannel.ScaleY), 1);
            // The factors multiply: a rest scale of 2 with ScaleX 0.5 and Scale 3 gives 3 in x and
            // 6 in y. Z follows Scale only.
            _transform.LocalScale = _restScale * stretch * Shown(TrackChannel.Scale);
        }

        if (Drives(Fades))
        {
            // A factor on the rest alpha: at a rest of 0.5, a track value of 1.5 gives 0.75, and a
            // value of 3 is held at 1.
            Alpha = Math.Clamp(_restAlpha * Shown(TrackChannel.Alpha), 0, 1);
        }

        if (Drives(Switches))
        {
            _transform.SceneObject.SetActive(Shown(TrackChannel.Active) >= 0.5f);
        }
    }

    private bool Drives(int channels) => (_driven & channels) != 0;

    private float Shown(TrackChannel channel) => _shown[(int)channel];
}
