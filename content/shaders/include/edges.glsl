// Smooths stair-stepped edges by blurring along them, at a fraction of what multisampling costs a software driver.

float brightness(vec4 colour)
{
    return dot(colour, vec4(0.3, 0.5, 0.2, 0.5));
}

vec4 smoothed(vec2 at)
{
    vec2 corner = 0.5 * sourcePixel;
    float lowLeft = brightness(texture(source, at - corner));
    float highRight = brightness(texture(source, at + corner));
    float highLeft = brightness(texture(source, at + vec2(-corner.x, corner.y)));
    float lowRight = brightness(texture(source, at + vec2(corner.x, -corner.y)));

    float rising = highRight - lowLeft;
    float falling = highLeft - lowRight;
    vec2 along = vec2(rising + falling, falling - rising);
    along *= 0.7 * sourcePixel / (max(abs(along.x), abs(along.y)) + 0.02);
    return 0.5 * (texture(source, at - along) + texture(source, at + along));
}
