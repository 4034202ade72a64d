// How much of the sun reaches a point. Near the camera a sharp map that holds everything takes over
// from a coarse one that holds the whole map's hills and trees.

#if defined(SHADOWS) && defined(NEAR)
#define SHARP_SHADOWS
VARYING vec3 inNearShadow;
uniform sampler2DShadow nearShadow;
#endif
#if defined(SHADOWS) && defined(FAR)
#define COARSE_SHADOWS
VARYING vec3 inFarShadow;
uniform sampler2DShadow farShadow;
#endif

#ifdef VERTEX
void lookForShadowsAt(vec3 point) {
#ifdef SHARP_SHADOWS
    inNearShadow = (toNearShadow * vec4(point, 1.0)).xyz;
#endif
#ifdef COARSE_SHADOWS
    inFarShadow = (toFarShadow * vec4(point, 1.0)).xyz;
#endif
}
#else
#ifdef SHARP_SHADOWS
float sharpSunshine() {
#ifdef FINE
    vec3 first = vec3(0.9, 0.4, 0.0) * shadowTexel;
    vec3 second = vec3(-0.4, 0.9, 0.0) * shadowTexel;
    return 0.25 * (texture(nearShadow, inNearShadow + first) + texture(nearShadow, inNearShadow - first)
        + texture(nearShadow, inNearShadow + second) + texture(nearShadow, inNearShadow - second));
#else
    return texture(nearShadow, inNearShadow);
#endif
}
#endif

float sunshine(float nearness) {
#if defined(SHARP_SHADOWS) && defined(COARSE_SHADOWS)
    return mix(texture(farShadow, inFarShadow), sharpSunshine(), nearness);
#elif defined(SHARP_SHADOWS)
    return sharpSunshine();
#elif defined(COARSE_SHADOWS)
    return texture(farShadow, inFarShadow);
#else
    return 1.0;
#endif
}
#endif
