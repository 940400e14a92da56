using System.Collections;
using System.Numerics;
using Courtyard.Core;
using Courtyard.UI;
using Dusklore;
using Engine.Animation;
using Engine.Audio;
using Engine.Core;
using Engine.Input;
using Engine.Physics;
using Engine.Sequences;
using Engine.Timing;

namespace Courtyard.Player;

/// <summary>
/// The player's motion: walking and sprinting from the movement stick, gravity, the ground test,
/// the jump with its one-second lock and the footsteps; after all updates the body turns with
/// the camera. Clearing <see cref="canMove"/> freezes the player; disabling the component (at
/// death) stops everything.
/// </summary>
public sealed class FirstPersonController : Behaviour
{
    public static FirstPersonController? Instance
    {
        get => Singleton<FirstPersonController>.Get();
        private set => Singleton<FirstPersonController>.Set(value);
    }

    /// <summary>A stick axis beyond this sprints.</summary>
    public const float SprintThreshold = 0.95f;

    public float MoveSpeed = 4f;
    public float SprintSpeed = 6f;
    public float SpeedChangeRate = 10f;
    public float JumpHeight = 1.2f;
    public float Gravity = -15f;
    public bool Grounded = true;
    public float GroundedOffset = -0.14f;
    public float GroundedRadius = 0.5f;
    public LayerMask GroundLayers = Physics.DefaultRaycastLayers;

    /// <summary>Current horizontal speed, kept to three decimals.</summary>
    public float _speed;

    public float _verticalVelocity;
    public float _terminalVelocity = 53f;
    public CharacterController? _controller;

    /// <summary>The look camera; its yaw turns the body.</summary>
    public GameObject? Camera;

    public bool canJump = true;

    /// <summary>Cleared by panels that freeze the player.</summary>
    public bool canMove = true;

    public AudioSource? audioSourceWalk;
    public float LastTimeWalkSound;
    public float WalkSoundPeriod = 0.5f;
    public Vector2 _input;

    /// <summary>Last time sprinting cost stamina; stamina regeneration waits for it.</summary>
    public float lastStaminaSpendTime;

    public float targetSpeed;
    public Vector3 inputDirection;

    /// <summary>Sprint input held with stamina left.</summary>
    public bool isRunning;

    public float lastBreathingSound = -60f;
    public Animator? animator;

    SequenceHandle? jumpLock;

    protected override void Awake()
    {
        Instance = this;
        Handlers.Add(nameof(Jump), Jump);
    }

    protected override void OnDestroy() => Singleton<FirstPersonController>.Clear(this);

    protected override void Start() => _controller = GetComponent<CharacterController>();

    protected override void Update()
    {
        if (canMove && Input.GetButtonDown(InputNames.Jump)) Jump();
        JumpAndGravity();
        GroundedCheck();
        Move();
    }

    protected override void LateUpdate() => TurnBody();

    void JumpAndGravity()
    {
        if (Grounded && _verticalVelocity < 0f) _verticalVelocity = -2f;
        if (_verticalVelocity < _terminalVelocity) _verticalVelocity += Gravity * Time.deltaTime;
    }

    void GroundedCheck()
    {
        var p = transform.position;
        var centre = new Vector3(p.X, p.Y - GroundedOffset, p.Z);
        Grounded = Physics.CheckSphere(centre, GroundedRadius, GroundLayers, QueryTriggerInteraction.Ignore);
    }

    void Move()
    {
        if (!canMove)
        {
            animator?.SetFloat("Speed", 0f);
            return;
        }
        var stick = SimpleJoystick.Instance;
        if (stick != null)
        {
            stick.Sample();
            _input = new Vector2(stick.HorizontalValue, stick.VerticalValue);
        }
        else
        {
            _input = new Vector2(Input.GetAxis(InputNames.Horizontal), Input.GetAxis(InputNames.Vertical));
        }
        targetSpeed = _input == Vector2.Zero ? 0f : MoveSpeed;
        SprintRule();
        if (MechanicSelectionManager.Instance?.isExtraSpeedActivated == true) targetSpeed *= 1.25f;

        var dt = Time.deltaTime;
        _speed += (targetSpeed - _speed) * Math.Clamp(dt * SpeedChangeRate, 0f, 1f);
        _speed = (float)Math.Round(_speed * 1000.0, MidpointRounding.ToEven) / 1000f;
        animator?.SetFloat("Speed", _speed);

        // Speed does not scale with how far the stick is pushed, only its direction counts.
        inputDirection = Vector3.Zero;
        if (_input != Vector2.Zero)
        {
            inputDirection = transform.right * _input.X + transform.forward * _input.Y;
            Footsteps();
        }
        if (_controller == null || !_controller.enabled) return;
        var flat = inputDirection.LengthSquared() > 0f ? Vector3.Normalize(inputDirection) : Vector3.Zero;
        _controller.Move(flat * (_speed * dt) + new Vector3(0f, _verticalVelocity, 0f) * dt);
    }

    void SprintRule()
    {
        if (MathF.Abs(_input.X) <= SprintThreshold && MathF.Abs(_input.Y) <= SprintThreshold)
        {
            isRunning = false;
            return;
        }
        var player = HeroPlayerScript.Instance;
        if (player == null) return;
        var hand = FPSHandRotator.Instance?.Current_HandType ?? Hand_Type.Free;
        if (player.Stamina > 0f)
        {
            if (hand is Hand_Type.Free or Hand_Type.Fight && !player.isHoldingBox) targetSpeed = SprintSpeed;
            isRunning = true;
            var now = Time.time;
            if (hand == Hand_Type.Fight && now > lastStaminaSpendTime + 0.1f)
            {
                lastStaminaSpendTime = now;
                player.Stamina -= 0.5f;
                GameCanvas.Instance?.UpdateStamina();
            }
        }
        else if (isRunning)
        {
            isRunning = false;
            OutOfBreath();
        }
    }

    void OutOfBreath()
    {
        var now = Time.time;
        if (now > lastBreathingSound + 60f)
        {
            AudioManager.Instance?.Play_Audio_Breathing();
            lastBreathingSound = now;
        }
        if (CoreKeys.FirstThirsty.Get() == 0) GameCanvas.Instance?.ShowFirstThirstyStaminaTime();
    }

    void Footsteps()
    {
        var now = Time.time;
        if (now <= LastTimeWalkSound + WalkSoundPeriod) return;
        var rng = gameObject.World.Runtime.Rng;
        if (audioSourceWalk != null)
        {
            audioSourceWalk.pitch = rng.Range(1f, 1.5f);
            audioSourceWalk.Play();
        }
        LastTimeWalkSound = now;
        WalkSoundPeriod = isRunning ? rng.Range(0.25f, 0.5f) : rng.Range(0.4f, 0.75f);
    }

    /// <summary>The jump button. Not tied to the ground; one jump per second.</summary>
    public void Jump()
    {
        if (!canJump) return;
        Grounded = false;
        _verticalVelocity = MathF.Sqrt(JumpHeight * -2f * Gravity);
        AudioManager.Instance?.Play_Jump();
        StopSequence(jumpLock);
        jumpLock = StartSequence(JumpLock());
    }

    IEnumerator JumpLock()
    {
        canJump = false;
        yield return Wait.Seconds(1f);
        canJump = true;
    }

    // The body takes the camera's yaw; the camera keeps its own world rotation while the body turns under it.
    void TurnBody()
    {
        if (!canMove || Camera == null || TouchpadFPSLook.Instance is not { enabled: true }) return;
        var camera = Camera.transform;
        var view = camera.rotation;
        var body = Euler.ToEuler(transform.rotation);
        var yaw = Euler.ToEuler(view).Y;
        transform.rotation = Euler.FromEuler(body.X, yaw, body.Z);
        camera.rotation = view;
    }
}
