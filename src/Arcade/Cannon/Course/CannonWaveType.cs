/*
 * WaveType decides how CourseLayout fills a slot, while CannonWaveType is the key under which the
 * database finds a wave. Loading throws unless each CannonWaveType has an authored wave with
 * successors of positive total weight.
 */
namespace Arcade.Cannon.Course;

/// <summary>What a slot of the course holds.</summary>
public enum WaveType
{
    /// <summary>
    /// Still uses up a slot's distance, so the cannons around it stand farther apart.
    /// </summary>
    Empty,
    Single,
    Double,
    Coin,
    Powerup,
    Obstacle,
}

/// <summary>The identity of an authored wave.</summary>
public enum CannonWaveType
{
    Empty, Coin, PowerUp,
    Single_Auto, Single_Rotate, Single_Slide, Single_Elevate, Single_Static, Single_Strafe, Single_Start, Single_Warp,
    Double_Auto_Auto, Double_Auto_Rotate, Double_Auto_Slide, Double_Auto_Strafe, Double_Auto_Elevate, Double_Auto_Static,
    Double_Rotate_Rotate, Double_Rotate_Slide, Double_Rotate_Elevate, Double_Rotate_Static, Double_Rotate_Strafe, Double_Rotate_Warp,
    Double_Slide_Slide, Double_Slide_Elevate, Double_Slide_Static, Double_Slide_Strafe, Double_Slide_Warp,
    Double_Strafe_Strafe, Double_Strafe_Warp, Double_Warp_Warp, Double_Auto_Warp,
    Obstacle,
}
