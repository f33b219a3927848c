#version 330

in vec2 at;
in vec4 tint;

uniform sampler2D picture;

out vec4 pixel;

void main()
{
    // Plain colour lies off the texture, so that it shares a batch with any picture.
    pixel = tint;
    if (at.x > -0.5)
        pixel *= textureLod(picture, at, 0.0);
}
