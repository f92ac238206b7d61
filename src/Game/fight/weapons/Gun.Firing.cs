/*
 * Turns a trigger pull into projectiles spread over several frames. Attack queues an attack
 * sequence and runs the due steps at once; Update then calls RunDueSteps for whatever is still
 * waiting. An attack step queues a burst sequence, and a burst step spawns projectiles, hands each
 * to its ProjectileInit, kicks the gun and its holder, and reports to the magazine. The pending
 * work lives in the two lists, so emptying them through StopFiring drops it for good; a gun
 * enabled again does not resume.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Physics;

namespace ArenaDeck.Game.Fight;

public sealed partial class Gun
{
    // Attack and burst sequences are kept as small records stepped by the gun's own update rather than routines, so
    // firing allocates nothing. Their waits are fight waits (see FightClock): they run on engine time, at most one
    // step per sequence and frame, and end when the gun is disabled or destroyed.
    private readonly List<AttackSequence> _attackSequences = new(4);
    private readonly List<BurstSequence> _burstSequences = new(8);

    /// <summary>
    /// Starts an attack: refused (false) while cooling down or reloading unless forced; otherwise a charge-dependent
    /// number of attack steps 0.3 / attacks seconds apart, each firing its bursts.
    /// </summary>
    public override bool Attack(float charge, bool forceAttack = false, float damageM = 1f, float recoilMultiplier = 1f, bool useAmmo = true)
    {
        _ = recoilMultiplier;
        // The comparison is strict, so an attack exactly at the cooldown is accepted, while
        // IsReady without look-ahead still answers false at that moment.
        if (!forceAttack && (sinceAttack < usedCooldown || isReloading))
        {
            return false;
        }

        sinceAttack = 0f;
        // With charge 1 and attackSpeed 0.1 this gives 5 attacks 0.06 s apart; with attackSpeed
        // 0.3 the raw 1.67 rounds to 2, 0.15 s apart.
        var attacks = GunMath.AttackCount(charge, attackSpeed, lockGunToDefault);
        _attackSequences.Add(new AttackSequence
        {
            Left = attacks,
            Interval = GunMath.AttackInterval(attacks),
            Charge = charge,
            DamageM = damageM,
            UseAmmo = useAmmo,
            NextAt = FightClock.Now(Runtime),
            LastFrame = -1,
        });
        RunDueSteps();
        return true;
    }

    private void StopFiring()
    {
        _attackSequences.Clear();
        _burstSequences.Clear();
    }

    private void RunDueSteps()
    {
        if (_attackSequences.Count == 0 && _burstSequences.Count == 0)
        {
            return;
        }

        var now = FightClock.Now(Runtime);
        var frame = Time.FrameCount;
        for (var i = 0; i < _attackSequences.Count; i++)
        {
            var s = _attackSequences[i];
            if (s.LastFrame == frame || now + FightClock.Slop < s.NextAt)
            {
                continue;
            }

            s.Left--;
            s.LastFrame = frame;
            // Counted from now, not from the previous due time, so a late step pushes the
            // following ones back instead of bunching them up.
            s.NextAt = now + s.Interval;
            // The advanced copy is stored before AttackStep because a callback there may empty the
            // list through StopFiring, and an indexed write afterwards would throw.
            _attackSequences[i] = s;
            AttackStep(s.Charge, s.DamageM, s.UseAmmo);
            if (!IsAlive)
            {
                return;
            }
        }

        _attackSequences.RemoveAll(static s => s.Left <= 0);
        // Runs after the attack loop so that bursts queued above, due since negative infinity,
        // fire in the same frame.
        for (var i = 0; i < _burstSequences.Count; i++)
        {
            var b = _burstSequences[i];
            if (b.LastFrame == frame || now + FightClock.Slop < b.NextAt)
            {
                continue;
            }

            b.Left--;
            b.LastFrame = frame;
            // The gap is read afresh at each step, so changing timeBetweenBullets affects a burst
            // already running. At 0 the LastFrame check still spaces it out: 3 bursts take 3
            // frames.
            b.NextAt = now + timeBetweenBullets;
            _burstSequences[i] = b;
            FireBurst(b.N, b.Charge, b.DamageM, b.UseAmmo);
            if (!IsAlive || !GameObject.ActiveInHierarchy)
            {
                return;
            }
        }

        _burstSequences.RemoveAll(static b => b.Left <= 0);
    }

    /// <summary>
    /// Fixes the projectile count for all bursts of this step: 1 projectile plus a charge share of
    /// 4 at charge 0.5 gives 3.
    /// </summary>
    private void AttackStep(float charge, float damageM, bool useAmmo)
    {
        attackAction?.Invoke();
        var n = GunMath.ProjectilesPerShot(numberOfProjectiles, chargeNumberOfProjectilesTo, charge, lockGunToDefault);
        // Without a gap one sound covers the whole step; with a gap FireBurst plays one for each
        // projectile instead.
        if (timeBetweenBullets == 0f)
        {
            PlayShotSound();
        }

        // The burst's first shot goes at once, the way a routine runs up to its first wait.
        _burstSequences.Add(new BurstSequence
        {
            Left = GunMath.BurstCount(bursts),
            N = n,
            Charge = charge,
            DamageM = damageM,
            UseAmmo = useAmmo,
            NextAt = double.NegativeInfinity,
            LastFrame = -1,
        });
    }

    /// <summary>
    /// Each usable entry spawns n projectiles, so 2 entries with n = 3 make 6, yet the burst kicks
    /// once and calls the magazine once.
    /// </summary>
    private void FireBurst(int n, float charge, float damageM, bool useAmmo)
    {
        var pool = SpawnPool.For(Runtime);
        foreach (var entry in projectiles)
        {
            if (entry.objectToSpawn == null)
            {
                Runtime.Log.Error($"Gun->projectile entry without a template, {Name}");
                continue;
            }

            for (var i = 0; i < n; i++)
            {
                spawnPos = data != null && holdable != null && shootPosition != null ? shootPosition.Position : Transform.Position;
                var projectile = pool.Spawn(entry.objectToSpawn, spawnPos, getShootRotation(charge));
                var init = projectile.GetComponent<ProjectileInit>();
                if (init == null)
                {
                    Runtime.Log.Error($"Gun->projectile template without ProjectileInit, {entry.objectToSpawn}");
                    SpawnPool.Despawn(projectile);
                    continue;
                }

                var seed = Runtime.Random.Value;
                var held = holdable != null;
                if (held && useAmmo)
                {
                    muzzleFx?.Play();
                }

                init.FiredBy(this, n, damageM, seed, countShot: held && useAmmo && !AI);

                if (timeBetweenBullets != 0f)
                {
                    PlayShotSound();
                }
            }
        }

        Kick();
        if (useAmmo && gunAmmo != null)
        {
            gunAmmo.OneBulletPerShoot();
        }
    }

    private void Kick()
    {
        var up = Transform.Up;
        if (rig != null)
        {
            // The impulse contains the mass, so the gun's speed changes by 0.3 x recoil whatever
            // it weighs.
            rig.AddForce(new Vector2(-up.X, -up.Y) * (rig.Mass * recoil * 0.3f), ForceMode2D.Impulse);
        }

        if (data?.playerVel is { } body && body.mass > 0f)
        {
            // Here the mass divides: bodyRecoil 10 on a body of mass 2 takes 5 units of speed away
            // along the gun's up axis.
            body.velocity -= new Vector2(up.X, up.Y) * bodyRecoil / body.mass;
        }
    }

    /// <summary>The rotation a projectile leaves the gun with: along the muzzle (or the forced direction), turned by spread.</summary>
    public Quaternion getShootRotation(float charge)
    {
        var muzzle = shootPosition ?? Transform;
        var d = forceShootDir.LengthSquared() > 1e-8f ? forceShootDir : muzzle.Forward;
        var r = Runtime.Random.Range(-spread, spread);
        // A locked gun ignores both the spread and forceShootDir, and leaves spreadOfLastBullet as
        // it was.
        if (lockGunToDefault)
        {
            return Rotations.LookRotation(muzzle.Forward, Vector3.UnitZ);
        }

        spreadOfLastBullet = r;
        // With multiplySpread 1, projectileSpeed 1 and no charge, r = 0.15 is divided by 0.75 and
        // shifts the direction sideways by 0.2.
        var dir = GunMath.SpreadDirection(d, r, multiplySpread, chargeSpreadTo, charge, projectileSpeed);
        return Rotations.LookRotation(dir, Vector3.UnitZ);
    }

    private void PlayShotSound()
    {
        if (shotSound != null)
        {
            SoundGun?.PlayOneShot(shotSound, shotVolume);
        }
    }

    private struct AttackSequence
    {
        public int Left;
        public float Interval;
        public float Charge;
        public float DamageM;
        public bool UseAmmo;
        public double NextAt;
        public int LastFrame;
    }

    private struct BurstSequence
    {
        public int Left;
        public int N;
        public float Charge;
        public float DamageM;
        public bool UseAmmo;
        public double NextAt;
        public int LastFrame;
    }
}
